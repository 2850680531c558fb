/*
 * Shows the usage, serves in the foreground or plays in a window, as the arguments ask, and turns
 * expected failures into a message and an exit code.
 */
using Tessaroth.Desktop;
using Tessaroth.Engine;
using Tessaroth.Game.App;
using Tessaroth.Game.App.Platform;
using Tessaroth.Net;

try
{
    var options = LaunchOptions.Parse(args);
    return options.Help ? ShowUsage() : options.Serve ? Serve(options) : Play(options);
}
catch (Exception failure) when (failure is FormatException or WindowException or IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    // 2 marks a FormatException, 1 the other listed types; any other exception goes uncaught.
    return failure is FormatException ? 2 : 1;
}

static int ShowUsage()
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

static int Serve(LaunchOptions options) =>
    LocalServer.RunInForeground(options.Home, options.ListenAddress is { } address ? ["--listen", address] : []);

static int Play(LaunchOptions options)
{
    Heap.ReturnFreedMemory();
    // Declared before the host, so disposed after it: the log still takes what is written while
    // the window closes.
    using var log = new LogFile(options.DataPath);

    // Before the window, so that the server starts while it opens.
    ServerLocator.Begin(options);
    using var host = new WindowHost(GameApp.Title, options.WindowSize, options.DataPath);
    GameApp.Start(options);
    Notifications.ShowDueOnThisDesktop();
    host.RunFrame();
    if (Resources.Sprite("UI/appIcon") is { } icon)
        host.SetIcon(icon);
    host.Run();
    return 0;
}
