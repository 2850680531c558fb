using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Plays a headless game as a person would: all that it does goes through the real input path.</summary>
public partial class Driver(HeadlessHost host)
{
    // A wait fails only when both have run out, since the game may be waiting for a socket on a busy machine.
    const float PatienceInGameSeconds = 20;
    static readonly TimeSpan PatienceInRealTime = TimeSpan.FromSeconds(45);

    public HeadlessHost Host => host;

    /// <summary>Every node that is shown, from the bottom of the picture to its top.</summary>
    public IEnumerable<Node> Shown => host.Stage.Root.Descendants().Where(node => node.IsActiveInTree);

    /// <summary>The topmost shown node of that name, or path of names each somewhere below the last ("uShop/btnBuy").</summary>
    public Node? Find([NodePath] string path)
    {
        var names = path.Split('/');
        return Shown.LastOrDefault(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    /// <summary>The topmost shown node of that type.</summary>
    public T? Find<T>(Func<T, bool>? which = null) where T : Node => Shown.OfType<T>().LastOrDefault(which ?? (_ => true));

    public Node WaitFor([NodePath] string path) => WaitFor(() => Find(path), path);

    public T WaitFor<T>(Func<T, bool>? which = null) where T : Node => WaitFor(() => Find(which), typeof(T).Name);

    public void WaitUntilGone<T>() where T : Node => WaitUntil(() => Find<T>() == null, $"{typeof(T).Name} to go");

    /// <summary>Runs the game until a task of its own ends.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has ended: this only rethrows its fault.")]
    public void Await(Task task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        WaitUntil(() => task.IsCompleted, what);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, string)"/>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has ended: this only reads its result.")]
    public T Await<T>(Task<T> task, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, what);
        return task.Result;
    }

    /// <summary>Runs the game until something holds, leaving other threads and processes time to answer.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The driver is the frame loop of a headless run, on the test's thread.")]
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var real = Stopwatch.StartNew();
        var gameDeadline = Time.Real + PatienceInGameSeconds;
        while (!condition())
        {
            if (Time.Real > gameDeadline && real.Elapsed > PatienceInRealTime)
                throw GaveUp(what);
            host.Step();

            // What has not happened in all that game time is up to somebody else, who can use the processor.
            Thread.Sleep(Time.Real > gameDeadline ? 15 : 1);
        }
    }

    /// <summary>Runs the game as fast as it goes until something holds, for at most this much game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.Real + seconds; !condition(); host.Step())
        {
            if (Time.Real > deadline)
                throw GaveUp(what);
        }
    }

    /// <summary>Lets this much game time pass.</summary>
    public void Run(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end;)
            host.Step();
    }

    public void SavePicture(string path)
    {
        using var bitmap = host.Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.WriteAllBytes(Path.Combine(ContentFolder.Parent, path), png.AsSpan());
    }

    static bool HasAncestors(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above != null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }

        return names.IsEmpty;
    }

    T WaitFor<T>(Func<T?> find, string what) where T : Node
    {
        T? found = null;
        WaitUntil(() => (found = find()) is { IsStarted: true }, what);
        return found!;
    }

    DriverException GaveUp(string what)
    {
        var texts = Shown.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0).TakeLast(25);
        return new DriverException(
            $"Gave up waiting for {what} in {Scenes.ActiveName}.\nOn top: {string.Join(" | ", texts)}\nLog: {string.Join('\n', host.Log.TakeLast(10))}");
    }
}
