namespace Tessaroth.Engine.Tests;

/// <summary>
/// The window draws a frame only when the stage says that one is due. Whatever changes the picture must say so, and the check that
/// draws every frame anyway names a node that changed without a word.
/// </summary>
public sealed class FrameDueTests : EngineTest
{
    [Fact]
    public void A_still_stage_is_not_due_and_every_change_to_what_is_drawn_makes_it_due()
    {
        var (panel, label) = ShowBoxAndScore();
        var image = Show(new Image().Sized(100, 100));
        var slider = Show(new Slider(new Box(Color.FromHex(0x202020)), new Box(Color.FromHex(0x40d040))).Sized(400, 40).At(0, -400));
        var handle = slider.Add(new Panel(new Box(Color.White)).Sized(40, 40));
        var holder = Show(new Node());

        (string What, Action Change)[] changes =
        [
            ("moved", () => panel.Position += new Vector2(37, 11)),
            ("scaled", () => panel.Scale = 1.2f),
            ("turned", () => panel.Rotation = 15),
            ("resized", () => panel.Size = new Vector2(250, 200)),
            ("recoloured", () => panel.Color = Color.FromHex(0x808080)),
            ("faded", () => panel.Alpha = 0.5f),
            ("tinted", () => panel.Tint = Color.FromHex(0xff8080)),
            ("greyed", () => panel.Grayscale = true),
            ("hidden", () => panel.Active = false),
            ("shown", () => panel.Active = true),
            ("restyled", () => panel.Style = new Box(Color.FromHex(0x4040d0))),
            ("sunk", () => panel.Sink = 0.5f),
            ("re-texted", () => label.Text = "Score 1250"),
            ("outlined", () => label.OutlineWidth = 0.1f),
            ("given a sprite", () => image.Sprite = Resources.Sprite("UI/Icon/star")),
            ("flashed", () => image.Flash = 0.5f),
            ("slid", () => slider.Value = 0.7f),
            ("given a handle", () => slider.Handle = handle),
            ("given a child", () => holder.Add(new Panel(new Box(Color.White)).Sized(50, 50))),
            ("reordered", () => holder.Children[0].SendToBack()),
            ("emptied", holder.DestroyChildren),
            ("tweened", () => panel.TweenX(100, 0.05f)),
            ("tweened by hand", () => Tween.Float(null, 0, 1, 0.05f, _ => { })),
            ("called back", () => Tween.After(null, 0.01f, () => { })),
            ("waited on", () => _ = Wait.NextFrame()),
        ];

        foreach (var (what, change) in changes)
        {
            Driver.Run(0.2f);

            // The second draws from the pages what the first placed there.
            Host.Render().Dispose();
            Host.Render().Dispose();
            Host.Step();
            Assert.False(Host.Stage.IsFrameDue, $"Still due before the stage was {what}.");
            change();
            Host.Step();
            Assert.True(Host.Stage.IsFrameDue, $"Not due when the stage was {what}.");
        }
    }

    [Fact]
    public void Setting_what_a_node_already_has_leaves_the_frame_not_due()
    {
        var panel = ShowBox(0xd04040, 200, 200, -300, 0);
        Driver.Run(0.1f);
        Host.Render().Dispose();

        (panel.Position, panel.Scale, panel.Alpha, panel.Color, panel.Active) = (panel.Position, 1, 1, panel.Color, true);
        Host.Step();

        Assert.False(Host.Stage.IsFrameDue);
    }

    [Fact]
    public void The_check_names_a_node_whose_drawing_changed_without_telling_the_stage()
    {
        var quiet = Show(new QuietBar().Sized(300, 40));
        Host.ChecksFrameDue = true;
        Driver.Run(0.1f);

        quiet.Share = 0.5f;
        var fault = Assert.Throws<DriverException>(() => Host.Step());
        Assert.Contains(nameof(QuietBar), fault.Message);

        quiet.MarkedShare = 0.2f;
        Host.Step();
    }

    [Fact]
    public void What_goes_on_after_an_awaited_tween_or_wait_makes_its_frame_due()
    {
        var quiet = Show(new QuietBar().Sized(300, 40));
        var panel = ShowBox(0xd04040, 200, 200, -300, 0);
        Host.ChecksFrameDue = true;
        Driver.Run(0.1f);

        // Each changes nothing drawn by itself as it ends, as a pause or a move to where the box stands already.
        (string What, Func<Task> Start, Action? End)[] awaited =
        [
            ("a pause", () => new Sequence(null).AppendInterval(0.1f).Completion, null),
            ("a move nowhere", () => panel.TweenX(panel.X, 0.1f).Completion, null),
            ("a move cut short", () => panel.TweenY(300, 5).Completion, () => panel.KillTweens()),
            ("a wait", () => Wait.Milliseconds(100), null),
        ];

        foreach (var (what, start, end) in awaited)
        {
            var task = start();
            Shrink(task).Forget();
            Driver.Run(0.3f);
            end?.Invoke();
            Driver.Run(0.1f);
            Assert.True(task.IsCompleted, what);
        }

        Assert.Equal(1 / 16f, quiet.Share);

        async Task Shrink(Task ended)
        {
            await ended;
            quiet.Share /= 2;
        }
    }

    [Fact]
    public void Pictures_that_go_onto_the_pages_keep_the_frames_due_until_they_are_drawn_from_there()
    {
        // More than a frame places, as a list's rows bring when they come all at once.
        // The heart is left to the backcloth's test, which needs a picture that no test before it has made.
        var icons = Directory.GetFiles(Path.Combine(ContentFolder.Root, "art", "UI", "Icon"), "*.svg")
            .Where(icon => Path.GetFileNameWithoutExtension(icon) != "heart").Order().Take(40).ToArray();
        Host.ChecksFrameDue = true;
        Driver.Run(0.1f);
        var row = Show(new Node());
        foreach (var (icon, i) in icons.Select((icon, i) => (icon, i)))
            row.Add(new Image($"UI/Icon/{Path.GetFileNameWithoutExtension(icon)}").Sized(60, 60).At(i % 8 * 120 - 420, i / 8 * 120 - 240));

        Driver.Run(0.1f);
        Host.Render().Dispose();
        Driver.Run(0.5f);

        Assert.False(Host.Stage.IsFrameDue);
    }

    // Draws from a field that it forgets to mark when changed, unless set through MarkedShare.
    sealed class QuietBar : Node
    {
        public float Share { get; set; } = 1;

        public float MarkedShare
        {
            get => Share;
            set
            {
                Share = value;
                MarkDrawingChanged();
            }
        }

        protected override void OnDraw(Painter painter) =>
            painter.Rectangle(LocalRect with { Width = LocalRect.Width * Share }, Color.White, 4);
    }
}
