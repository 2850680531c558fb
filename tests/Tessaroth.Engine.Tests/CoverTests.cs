/*
 * Counts OnDraw calls to check when an opaque node spares the nodes beneath it from being drawn.
 * Each test stacks nodes with Show, later ones above earlier ones, then calls Draw, which steps
 * the host and renders one frame. A Counter that lies covered keeps its old count.
 */
namespace Tessaroth.Engine.Tests;

public sealed class CoverTests : EngineTest
{
    [Fact]
    public void What_an_opaque_screen_covers_is_not_drawn_and_what_lies_on_it_is()
    {
        var under = Show(new Counter().Backdrop());
        var screen = Show(new Node(new Counter().Backdrop()) { Opaque = true }.Backdrop());
        var above = Show(new Counter().Backdrop());
        Draw();
        Assert.Equal((0, 1, 1), (under.Draws, ((Counter)screen.Children[0]).Draws, above.Draws));
    }

    public static TheoryData<string> Leaks => ["faded", "shifted", "turned", "plain"];

    [Theory]
    [MemberData(nameof(Leaks))]
    public void A_screen_that_lets_anything_through_hides_nothing(string leak)
    {
        var under = Show(new Counter().Backdrop());
        var holder = Show(new Node().Backdrop());
        // Only "plain" leaves Opaque off. The other cases keep it on, so they prove that the flag
        // alone is not enough once the node is faded, shifted or turned.
        var screen = holder.Add(new Node { Opaque = leak != "plain" }.Backdrop());
        switch (leak)
        {
            case "faded": screen.Alpha = 0.5f; break;
            case "shifted": screen.Position = new Vector2(40, 0); break;
            case "turned": screen.Rotation = 10; break;
        }

        Draw();
        Assert.Equal(1, under.Draws);
    }

    [Fact]
    public void A_screen_covers_only_while_it_is_opaque_and_on_the_stage()
    {
        var under = Show(new Counter().Backdrop());
        var holder = Show(new Node().Backdrop());
        var screen = new Node { Opaque = true }.Backdrop();
        var draws = new List<int>();
        void Step()
        {
            Draw();
            draws.Add(under.Draws);
        }

        holder.Add(screen);
        Step();
        screen.Opaque = false;
        Step();
        screen.Opaque = true;
        Step();
        screen.SetParent(Show(new Node().Backdrop()));
        Step();
        screen.Parent!.Destroy();
        Step();
        holder.Add(new Node(new Node { Opaque = true }.Backdrop()).Backdrop());
        Step();
        // Totals add up over the frames, so a repeated number means hidden: covered, drawn,
        // covered, covered under the new parent, drawn once that parent is destroyed, covered by a
        // nested opaque node.
        Assert.Equal([0, 1, 1, 1, 2, 2], draws);
    }

    void Draw()
    {
        Host.Step();
        using var _ = Host.Render();
    }

    sealed class Counter : Node
    {
        public int Draws { get; private set; }

        protected override void OnDraw(Painter painter) => Draws++;
    }
}
