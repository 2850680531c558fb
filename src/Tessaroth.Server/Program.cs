using System.Runtime.InteropServices;
using Tessaroth.Server;

ServerOptions options;
try
{
    options = ServerOptions.Parse(args);
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}

// Whatever ends the server unasked is recorded where its owner looks, not only on a terminal that may be gone.
var log = new ServerLog(new ServerFolder(options.Home).LogFile);
AppDomain.CurrentDomain.UnhandledException += (_, fault) => log.Write($"Fatal fault: {fault.ExceptionObject}");

using var stop = new CancellationTokenSource();
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnTerminalSignal);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnTerminalSignal);

try
{
    await using var host = await ServerHost.StartAsync(options);
    Console.WriteLine($"Serving on {host.Endpoint.Host}. Players elsewhere connect with a copy of {host.Folder.EndpointFile}");
    await host.RunAsync(stop.Token);
    return 0;
}
catch (ServerStartException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (Exception error)
{
    log.Write($"Fatal fault: {error}");
    Console.Error.WriteLine(error);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}

// A server that a game started shares that game's terminal, and must outlive it for the sake of other profiles.
void OnTerminalSignal(PosixSignalContext signal)
{
    signal.Cancel = true;
    if (!options.ExitWhenIdle)
        stop.Cancel();
}
