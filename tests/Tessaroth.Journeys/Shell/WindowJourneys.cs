/*
 * Starts the desktop program as a separate process on an Xvfb display and drives it with xdotool,
 * so windowing, input and drawing are the real ones. A journey first starts Xvfb and stores its
 * display number, because Start hands that number to every later process. Progress is seen only
 * from outside, through log files that Until polls, the flags file, the exit code and standard
 * error. Dispose ends whatever is still running.
 */
using System.Diagnostics;

namespace Tessaroth.Journeys;

/// <summary>The real program, in a real window on a virtual screen.</summary>
public sealed class WindowJourneys : Journey
{
    /// <summary>
    /// The limit for each single wait, not for a whole journey.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly List<Process> processes = [];
    string? display;

    /// <summary>
    /// Turns this test's output folder into the game's, for example
    /// …/tests/Tessaroth.Journeys/bin/X/ into …/src/Tessaroth.Desktop/bin/X/. Both projects must
    /// therefore be built to the same subfolders, and the game must be built first.
    /// </summary>
    static string GameProgram => AppContext.BaseDirectory
        .Replace(Path.Combine("tests", "Tessaroth.Journeys"), Path.Combine("src", "Tessaroth.Desktop")) + "Tessaroth.Desktop.dll";

    public override void Dispose()
    {
        // The latest process goes first, so the game ends before the display it draws on. Kill
        // does nothing to a process that has already exited.
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Real_clicks_and_keys_land_right_in_a_letterboxed_window(bool withOpenGl)
    {
        // With -displayfd 1 Xvfb picks a free display number and prints it once it is ready, so
        // reading the line also waits for the server. A printed 99 becomes ":99".
        display = ":" + await Start("Xvfb", ["-displayfd", "1", "-screen", "0", "900x640x24"]).StandardOutput.ReadLineAsync();
        // The game is 360 pixels wide in a window of 900, which leaves (900 - 360) / 2 = 270 on
        // each side. Its edges are at x = 270 and 630, so clicks at 285 and 615 land 15 pixels
        // inside them.
        var game = Start(LocalServer.DotnetHost(), [GameProgram, "--home", world.Home, "--size", "900x640"], withOpenGl);
        var folder = new LaunchOptions { Home = world.Home }.DataPath;
        await Until(() => Read(Path.Combine(folder, "reports.log")).Contains("screen_class=Intro"));
        Assert.Equal(!withOpenGl, Read(Path.Combine(folder, "game.log")).Contains("Drawing without OpenGL"));

        // The game is the middle 360 pixels. Its four hidden buttons open a popup, in which a word ends the program.
        foreach (var (x, y) in new[] { ("285", "15"), ("615", "15"), ("615", "625"), ("285", "625") })
            await Run("xdotool", "mousemove", x, y, "click", "1");
        var flagsFile = Path.Combine(folder, "cmd2.dat");
        await Until(() => File.Exists(flagsFile));
        // No window manager runs on this display to give the window the keyboard, so the focus is
        // set by hand before typing.
        await Run("xdotool", "search", "--name", GameApp.Title, "windowfocus", "--sync");
        await Run("xdotool", "type", "devstage1\r");

        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal((0, 1), (game.ExitCode, File.ReadAllBytes(flagsFile)[0]));
    }

    [Fact]
    public async Task The_window_goes_on_drawing_when_it_is_resized_while_only_changed_places_are_shown()
    {
        display = ":" + await Start("Xvfb", ["-displayfd", "1", "-screen", "0", "900x1000x24"]).StandardOutput.ReadLineAsync();
        var game = Start(LocalServer.DotnetHost(), [GameProgram, "--home", world.Home, "--size", "360x640"]);
        var folder = new LaunchOptions { Home = world.Home }.DataPath;
        await Until(() => Read(Path.Combine(folder, "reports.log")).Contains("screen_class=Intro"));

        // The title's tiles float, so its frames are drawn in part; a larger and then a smaller window each reach the driver late.
        foreach (var (width, height) in new[] { ("540", "900"), ("300", "540") })
        {
            // %1 is the window that the search found. --sync makes xdotool wait until the new size
            // has taken effect.
            await Run("xdotool", "search", "--name", GameApp.Title, "windowsize", "--sync", "%1", width, height);
            // A second of drawing at the new size, so that a failure in a later frame is caught as
            // well.
            await Task.Delay(TimeSpan.FromSeconds(1));
            if (game.HasExited)
                Assert.Fail($"The game ended at {width} × {height}: {await game.StandardError.ReadToEndAsync()}");
        }
    }

    [Theory]
    [InlineData("--size", "big", "--size takes")]
    [InlineData("--profile", "../other", "--profile takes")]
    [InlineData("--colour", "red", "Unknown option")]
    [InlineData("--connect", "no-such-file.json", "no-such-file.json")]
    [InlineData("--profile", "unseen", "no display")]
    public async Task A_start_that_cannot_work_says_why_in_one_line(string option, string value, string reason)
    {
        // No Xvfb was started here, so display is null and the program gets no DISPLAY variable.
        // The last case depends on this; the others must fail with their own reason.
        var game = Start(LocalServer.DotnetHost(), [GameProgram, "--home", world.Home, option, value]);
        var said = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.NotEqual(0, game.ExitCode);
        // Single demands exactly one line, so a stack trace would fail the check.
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
    }

    /// <summary>
    /// A log that does not exist yet reads as empty, so polling can begin before the game has
    /// created it.
    /// </summary>
    static string Read(string file) => File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>
    /// Checks every 50 milliseconds. When the time is up, the delay throws a cancellation and the
    /// journey fails.
    /// </summary>
    static async Task Until(Func<bool> condition)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(50, timeout.Token);
    }

    Task Run(string program, params string[] arguments) => Start(program, arguments).WaitForExitAsync().WaitAsync(Patience);

    Process Start(string program, string[] arguments, bool withOpenGl = true)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        // No library has this name, so SDL cannot load OpenGL by either route and the game has to
        // draw without it.
        if (!withOpenGl)
            start.Environment["SDL_OPENGL_LIBRARY"] = start.Environment["SDL_EGL_LIBRARY"] = "none";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
