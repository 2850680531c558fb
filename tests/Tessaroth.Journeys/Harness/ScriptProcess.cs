/*
 * Hands a script to a fresh process by its metadata token and plays it there. StartInfo puts this
 * assembly, the token and the game's arguments on the command line; Main turns the token back into
 * a delegate, runs it with a new Player, and reports by exit code, 0 or 1, with the failure on
 * standard error. A token holds only within one build, so both ends must load the same assembly.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Tessaroth.Journeys;

/// <summary>Both ends of running one script in a fresh process.</summary>
static class ScriptProcess
{
    public static ProcessStartInfo StartInfo(Action<Player> script, string[] gameArguments)
    {
        // Captured values are fields of the delegate's target, and a token cannot carry them over.
        if (script.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException("A script runs in another process and cannot capture anything. Make it static.", nameof(script));

        var token = script.Method.MetadataToken.ToString(CultureInfo.InvariantCulture);
        return new ProcessStartInfo(LocalServer.DotnetHost(), [typeof(ScriptProcess).Assembly.Location, token, .. gameArguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    static int Main(string[] args)
    {
        var method = (MethodInfo)typeof(ScriptProcess).Module.ResolveMethod(int.Parse(args[0], CultureInfo.InvariantCulture))!;
        // A lambda that captures nothing may still be an instance method, so it gets an empty
        // object.
        var script = method.CreateDelegate<Action<Player>>(method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!));
        var player = new Player(LaunchOptions.Parse(args[1..]));
        try
        {
            script(player);
            // One more frame lets the effects of the last action fail the script too.
            player.Host.Step();
            if (player.TextFaults.Count > 0)
                throw new DriverException(string.Join('\n', player.TextFaults.Distinct()));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            var picture = $"artifacts/failures/{Environment.ProcessId}.png";
            player.Host.TakeFaults();
            player.SavePicture(picture);
            Console.Error.WriteLine($"The screen at that moment: {picture}");
            File.WriteAllLines(Path.Combine(BattleTrace.FolderIn(player.Home), $"{player.Profile}-engine.log"), player.Host.Log);
            return 1;
        }
    }
}
