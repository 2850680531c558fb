/*
 * Checks tweens and sequences by stepping the host's time by hand and reading the node's values
 * afterwards. Most tests call Pass, which advances in steps of 50 ms; those on whole pixels step
 * at 30 frames a second, since their beat is counted in frames. Tweens advance only in Host.Step,
 * and only while their owner is on the stage, so a test shows the node before it passes time.
 */
namespace Tessaroth.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 25)]
    [InlineData(LoopType.Yoyo, 1.25, 75)]
    [InlineData(LoopType.Incremental, 1.25, 125)]
    [InlineData(LoopType.Yoyo, 9, 0)]
    [InlineData(LoopType.Incremental, 9, 200)]
    public void A_second_run_follows_its_loop_type(LoopType type, double seconds, float expected)
    {
        var node = Show(new Node());
        // Two runs of one second each. At 1.25 s the second is a quarter through: Restart gives
        // 25, Yoyo comes back from 100 to 75, Incremental goes on from 100 to 125. At 9 s both are
        // over, at 0 and 200.
        node.TweenX(100, 1).SetEase(Ease.Linear).SetLoops(2, type);
        Pass(seconds);

        Assert.Equal(expected, node.X, 0.1);
    }

    [Fact]
    public void A_sequence_plays_in_order_even_when_one_frame_covers_it_all()
    {
        var node = Show(new Node());
        var seen = new List<Vector2>();
        // X and Y start together and the longer, 0.1 s, sets when the callback runs; with the
        // pause and the last move the whole takes 0.2 s.
        new Sequence(node)
            .Append(node.TweenX(10, 0.05f)).Join(node.TweenY(20, 0.1f))
            .AppendCallback(() => seen.Add(node.Position))
            .AppendInterval(0.05f)
            .Append(node.TweenX(30, 0.05f))
            .OnComplete(() => seen.Add(node.Position));
        // One step of 0.3 s passes over everything, yet the callback must see (10, 20) and not the
        // final place. The second that follows would reveal a callback run twice.
        Host.Step(TimeSpan.FromSeconds(0.3));
        Pass(1);

        Assert.Equal([new(10, 20), new(30, 20)], seen);
    }

    [Theory]
    [InlineData(false, 75)]
    [InlineData(true, 100)]
    public void Killing_stops_a_tween_where_it_is_or_completes_it(bool complete, float expected)
    {
        var node = Show(new Node().Hidden());
        var completions = 0;
        node.TweenX(100, 1).OnComplete(() => completions++);
        // Halfway in time the default ease is already at 75 of 100, and that is where a plain kill
        // leaves the node.
        Pass(0.5);
        node.KillTweens(complete);
        Pass(1);

        Assert.Equal(expected, node.X, 0.1);
        Assert.Equal(complete ? 1 : 0, completions);
    }

    [Fact]
    public void Awaiting_a_tween_ends_with_it_and_is_cancelled_with_its_owner()
    {
        var (stays, goes) = (Show(new Node()), Show(new Node()));
        var (finished, cancelled) = (stays.TweenAlpha(0, 0.1f).Completion, goes.TweenAlpha(0, 1).Completion);
        // Destroyed before any step, with a whole second still to run, so its task can only end by
        // cancellation.
        goes.Destroy();
        Pass(0.2);

        Assert.True(finished.IsCompletedSuccessfully);
        Assert.True(cancelled.IsCanceled);
    }

    [Fact]
    public void A_node_starts_its_tweens_on_joining_the_stage_and_one_never_added_is_not_kept_alive_by_them()
    {
        var later = new Node();
        later.TweenAlpha(0, 0.1f);
        Pass(0.2);
        // Time passed off the stage does not count: the opacity is untouched until the node is
        // shown.
        Assert.Equal(1, later.Alpha);
        Show(later);
        Pass(0.2);
        Assert.Equal(0, later.Alpha);

        var forgotten = Forgotten();
        Pass(0.2);
        // The tween left behind repeats for ever, so a reference held by the engine would never
        // lapse and the node would survive this collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(forgotten.IsAlive);

        // In a method of its own, so that nothing on this frame holds it.
        static WeakReference Forgotten()
        {
            var never = new Node();
            never.TweenScale(1.1f, 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
            return new WeakReference(never);
        }
    }

    [Fact]
    public void A_counter_ends_exactly_on_a_value_that_no_float_holds()
    {
        // 2^60 + 1 needs 61 significant bits, and a double holds 53, so an end value worked out in
        // floating point would come out as 2^60.
        const long Target = (1L << 60) + 1;
        var shown = 0L;
        Tween.Long(Show(new Node()), 0, Target, 0.2f, value => shown = value).SetEase(Ease.OutElastic(0, 0.4f));
        Pass(0.25);

        Assert.Equal(Target, shown);
    }

    [Theory]
    [InlineData(false, 1, 8)] // 22 units at 0.375 pixels a unit: 8.25 pixels
    [InlineData(true, 2, 5)] // a 52-unit node swelling by 0.14 in a parent at twice the size: 5.46 pixels
    public void A_tween_in_whole_pixels_takes_even_steps_along_the_same_curve_and_reaches_both_ends(bool scales, float parentScale, int steps)
    {
        var parent = Show(new Node { Scale = parentScale });
        var (stepped, smooth) = (parent.Add(new Node { Size = new Vector2(52) }), parent.Add(new Node { Size = new Vector2(52) }));
        var (from, to) = scales ? (1f, 1.14f) : (0f, 22f);
        Tween<float> Start(Node node) => scales ? node.TweenScale(to, 2.4f) : node.TweenY(to, 2.4f);
        float Value(Node node) => scales ? node.Scale : node.Y;
        Start(stepped).InWholePixels().SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        // The same tween without whole pixels is the reference for the curve.
        Start(smooth).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);

        var seen = new HashSet<float>();
        // The range is split evenly, so a step is not quite one pixel: 22 units in 8 steps make
        // 2.75 units, or about 1.03 pixels.
        var step = (to - from) / steps;
        // Two runs of 2.4 s at 30 frames a second, 144 frames, cover the way there and back.
        for (var frame = 0; frame <= 2 * 2.4 * 30; frame++)
        {
            Host.Step(TimeSpan.FromSeconds(1 / 30.0));
            var place = (Value(stepped) - from) / step;
            Assert.Equal(MathF.Round(place), place, 0.001);

            // A step waits for the next beat, a fifteenth of a second at most.
            Assert.InRange(MathF.Abs(Value(stepped) - Value(smooth)), 0, step + 0.0001f);
            seen.Add(MathF.Round(place));
        }

        // Eight steps have nine places, counting both ends.
        Assert.Equal(steps + 1, seen.Count);
        // Opacity has no length to measure in pixels, so asking for it throws.
        Assert.Throws<InvalidOperationException>(() => stepped.TweenAlpha(0, 1).InWholePixels());
    }

    [Fact]
    public void Tweens_in_whole_pixels_step_in_the_same_frames_so_that_between_them_the_picture_rests()
    {
        // Out of step with each other, as floating things are, each alone would change a frame in every two or three.
        var floating = Enumerable.Range(0, 5).Select(i => Show(new Node { Size = new Vector2(52) })).ToList();
        for (var i = 0; i < floating.Count; i++)
            floating[i].TweenY(26, 1.5f + 0.17f * i).InWholePixels().SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);

        // Counts as rested before the first frame, so that frame may change.
        var (changed, lastRested) = (0, true);
        var before = floating.Select(node => node.Y).ToList();
        for (var frame = 0; frame < 4 * 30; frame++)
        {
            Host.Step(TimeSpan.FromSeconds(1 / 30.0));
            var now = floating.Select(node => node.Y).ToList();
            var changes = !now.SequenceEqual(before);
            Assert.False(changes && !lastRested, $"Frame {frame} changed as well as the one before it.");
            (changed, lastRested, before) = (changed + (changes ? 1 : 0), !changes, now);
        }

        // With a beat every second frame, 120 frames allow 60 changes at most; fewer than 30 would
        // mean that the nodes hardly move.
        Assert.InRange(changed, 30, 60);
    }

    /// <summary>
    /// Advances in steps of 50 ms, so 1.25 s takes 25. Rounding keeps a product such as 0.1 * 20
    /// from gaining or losing a step to floating-point error.
    /// </summary>
    void Pass(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * 20); i++)
            Host.Step(TimeSpan.FromMilliseconds(50));
    }
}
