/*
 * Compares frames patched from the stage's damage list with full renders, and checks how small
 * that list stays. The first test keeps one bitmap through a series of scene changes and copies
 * into it only the damaged rectangles of each new frame. The second looks at the list itself after
 * still frames and after one small move. In both, Damage is read after Step and Render, as it
 * describes the frame just rendered.
 */
using SkiaSharp;

namespace Tessaroth.Engine.Tests;

/// <summary>
/// The window redraws only where the stage says a frame differs from the last, over the pixels that it kept: what it shows must be
/// the frame that a full redraw gives.
/// </summary>
public sealed class DamageTests : EngineTest
{
    [Fact]
    public void Redrawing_only_the_damaged_places_gives_the_whole_frame()
    {
        var (moving, label) = ShowBoxAndScore();
        var hidden = ShowBox(0x40d040, 300, 100, 300, -600);
        var back = ShowBox(0x4040d0, 400, 400, 200, 200);
        var front = ShowBox(0xd0d040, 400, 400, 300, 300);
        var window = Show(new Node { ClipsChildren = true }.Sized(500, 300).At(-200, -300));
        var scrolled = window.Add(new Panel(new Box(Color.FromHex(0x40d0d0), Color.FromHex(0x204040))).Sized(400, 600));
        var turning = ShowBox(0xd040d0, 300, 80, 0, -900);

        (string What, Action Change)[] changes =
        [
            ("moved", () => moving.Position += new Vector2(37, 11)),
            ("moved by a fraction of a pixel", () => moving.Position += new Vector2(0.3f, 0)),
            ("new text", () => label.Text = "Score 1250"),
            ("hidden", () => hidden.Active = false),
            ("shown again", () => hidden.Active = true),
            ("brought to the front", back.BringToFront),
            ("faded", () => front.Alpha = 0.4f),
            ("recoloured", () => front.Color = Color.FromHex(0x808080)),
            ("turned", () => turning.Rotation = 30),
            ("scrolled inside a clip", () => scrolled.Position += new Vector2(0, 120)),
            ("clip grown", () => window.Size = new Vector2(600, 400)),
            ("removed", moving.Destroy),
        ];

        Host.Step();
        using var shown = Host.Render();
        // The changes add up on one scene, so their order counts: "shown again" needs "hidden"
        // before it, and "removed" destroys the box that the first two move.
        foreach (var (what, change) in changes)
        {
            change();
            Host.Step();
            using var whole = Host.Render();
            // Without this, a change that altered no pixel would pass the comparison below with an
            // empty list.
            Assert.True(Host.Stage.Damage.Count > 0, what);
            using (var canvas = new SKCanvas(shown))
            {
                foreach (var place in Host.Stage.Damage)
                {
                    // ClipRect narrows the clip already set, so without Save and Restore a second
                    // place would be cut down to its overlap with the first.
                    canvas.Save();
                    canvas.ClipRect(place);
                    canvas.DrawBitmap(whole, 0, 0, SKSamplingOptions.Default);
                    canvas.Restore();
                }
            }

            Assert.True(whole.Pixels.SequenceEqual(shown.Pixels), $"The redrawn places miss what changed when a node was {what}.");
        }
    }

    [Fact]
    public void A_frame_like_the_last_damages_nothing_and_a_small_change_only_its_place()
    {
        ShowBox(0x4040d0, 1000, 1600);
        Show(new Label("Steady", 60).At(0, 600));
        var dot = ShowBox(0xd04040, 40, 40, -400, -800);
        // The later frames repeat the one before, and only the damage of the last is checked.
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            Host.Render().Dispose();
        }

        Assert.Empty(Host.Stage.Damage);

        dot.Position += new Vector2(10, 0);
        Host.Step();
        Host.Render().Dispose();
        var place = Assert.Single(Host.Stage.Damage);
        // In stage units the old and new places together span 50 by 40, or 2000, but the rectangle
        // is in pixels of the render, so the limit of 1600 depends on its scale.
        Assert.InRange(place.Width * place.Height, 1, 40 * 40);
    }
}
