/*
 * Checks the order in which nodes get their callbacks, and how delays, workers, scenes and new
 * parents behave from frame to frame. Recorder nodes, the After helper and the scene event write
 * into one shared list, which a test then compares with the order it expects. The tests move the
 * stage on themselves, through Host.Step, Driver.Run and Driver.Await.
 */
namespace Tessaroth.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_node_is_created_at_once_and_started_after_its_opener_has_set_it_up()
    {
        var node = Show(new Recorder(calls));
        calls.Add("opener");
        Host.Step();
        node.Active = false;
        Host.Step();
        node.Active = true;
        // Shown and destroyed with no step between, the node gets no second update, and the second
        // Destroy adds no call.
        node.Destroy();
        node.Destroy();
        Host.Step();

        Assert.Equal(["created", "opener", "started", "enabled", "update", "disabled", "enabled", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void A_node_under_a_hidden_parent_starts_only_when_that_is_shown()
    {
        var parent = Show(new Node(new Recorder(calls)).Hidden());
        Host.Step();
        Assert.Equal(["created"], calls);

        parent.Active = true;
        Host.Step();
        Assert.Equal(["created", "started", "enabled", "update"], calls);
    }

    [Fact]
    public void A_node_under_nodes_that_do_not_update_is_updated_wherever_it_is_moved()
    {
        var holder = Show(new Node(new Node()));
        var other = Show(new Node());
        var node = holder.Children[0].Add(new Recorder(calls));
        Host.Step();
        // Moving keeps the node enabled: the list shows one update a step, and no disabled or
        // enabled in between.
        other.Add(node);
        Host.Step();
        holder.Children[0].Add(other);
        Host.Step();
        node.Destroy();
        Host.Step();

        Assert.Equal(["created", "started", "enabled", "update", "update", "update", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        Show(new Thrower());
        Show(new Recorder(calls));

        // Step throws what was logged as a DriverException, yet the other node has had its update
        // by then.
        Assert.Contains("on purpose", Assert.Throws<DriverException>(() => Host.Step()).Message);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void Delays_take_a_frame_at_least_resume_in_order_and_end_with_their_owner()
    {
        var owner = Show(new Node());
        var doomed = Show(new Node());
        After(owner.Delay(0), "first").Forget();
        After(owner.Delay(0), "second").Forget();
        After(owner.Delay(500), "late").Forget();
        After(doomed.Delay(100), "never").Forget();
        // Even a delay of 0 does not go on at once but waits for the next step.
        Assert.Empty(calls);

        Host.Step();
        doomed.Destroy();
        // This outlasts the 100 milliseconds of "never", whose owner is gone, but falls short of
        // the 500 of "late".
        Driver.Run(0.4f);
        Assert.Equal(["first", "second"], calls);
        Driver.Run(0.2f);
        Assert.Equal(["first", "second", "late"], calls);
    }

    [Fact]
    public void A_worker_resumes_on_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // Driver is evaluated before ResumingThread is called, so the host's synchronisation
        // context is in place when the await captures it.
        Assert.Equal(mainThread, Driver.Await(ResumingThread()));

        static async Task<int> ResumingThread()
        {
            await Worker.Run(() => 0);
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent_nodes()
    {
        // The host is made on first use, so this step sets up the stage before Scenes is touched.
        Host.Step();
        Scenes.Register("Intro", () => new Node());
        Scenes.Register("Menu", () => new Node());
        Scenes.Loaded += calls.Add;
        var survivor = Scenes.Persistent.Add(new Node());
        Driver.Await(Scenes.Load("Intro").Completion);
        var intro = Scenes.Active!;

        // The path leads to the scene registered as "Menu", and Loaded reports it by that short
        // name.
        var load = Scenes.Load("Scenes/Menu", allowActivation: false);
        Driver.Run(1);
        Assert.False(intro.IsDestroyed);

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((true, false), (intro.IsDestroyed, survivor.IsDestroyed));
        Assert.Equal(["Intro", "Menu"], calls);
    }

    [Fact]
    public void A_new_parent_keeps_the_node_where_it_was_on_the_screen()
    {
        var child = new Node().Sized(100, 50);
        Show(new Row(new Node().Sized(300), child).At(200, -100).Scaled(2));
        var before = child.WorldBounds;

        // The scale above the child drops from 2 to 0.5, so it has to grow fourfold under its new
        // parent to cover the same place.
        child.SetParent(Show(new Node().Sized(500).At(-300, 400).Scaled(0.5f)));

        Assert.Equal(before, child.WorldBounds);
    }

    async Task After(Task wait, string call)
    {
        // If the wait fails or does not end, the call is not added.
        await wait;
        calls.Add(call);
    }

    sealed class Thrower : Node
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }

    sealed class Recorder(List<string> calls) : Node
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnStarted() => calls.Add("started");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
