/*
 * Assembles the input controls from Theme's looks and returns each ready to be placed. Slider and
 * switch share Thumb for their knob, and SwitchLook draws both states of the switch, which Switch
 * hands over as two complete panels.
 */
namespace Tessaroth.Game.Ui;

public static partial class Kit
{
    /// <summary>A progress bar with a label over it; see <see cref="ProgressBar.Show"/>.</summary>
    public static ProgressBar Bar(Tone tone = Tone.Primary) => new(tone);

    /// <summary>A slider of whole numbers that the player drags.</summary>
    public static Slider Slider(int min, int max)
    {
        var slider = new Slider(Theme.Track, Theme.Fill(Tone.Secondary)) { WholeNumbers = true, FillInset = 6 };
        (slider.MinValue, slider.MaxValue) = (min, max);
        // The knob is both a child, so that it is drawn, and the Handle, so that the slider knows
        // which node to move.
        slider.Handle = slider.Add(Thumb(Tone.Primary).At(0, 0));
        return slider.Tall(48).AtLeast(300).Margins(left: 30, right: 30).Blocking();
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle2 Switch() => new(SwitchLook(on: true), SwitchLook(on: false));

    /// <summary>A box to tick, with a label beside it.</summary>
    public static Toggle Checkbox(Label label)
    {
        // Made before the box because it is used twice: as the box's content and as the toggle's
        // Mark.
        var tick = Icon("check", 96).At(6, 6);
        var box = new Panel(Theme.Track with { Radius = 24 }, tick).Sized(90);
        var toggle = new Toggle(Row(box, label).Anchored(Anchor.Left)) { Mark = tick, PressedScale = 0.98f };
        return toggle.AtLeast(height: Theme.TapSize).OnTap(AudioPlay.PlaySwitch);
    }

    /// <summary>A text field. With more than one line it wraps.</summary>
    public static TextField Input([TextKey] string? placeholderKey = null, int limit = 0, int lines = 1)
    {
        var text = new Label("", Theme.BodySize) { Wraps = lines > 1 };
        // The hint wraps just as the text does, so both lay out alike in the field.
        var hint = Label(placeholderKey, Theme.BodySize).Colored(Theme.Faint).With(label => label.Wraps = text.Wraps);
        var look = Theme.Well with { Radius = 30, Outline = Theme.Faint.WithAlpha(0.6f), OutlineWidth = 5 };
        // The height is 70 plus 60 a line: 130 for one line, 250 for three.
        return new TextField(text, hint) { CharacterLimit = limit }.Styled(look).Padded(36, 30).Tall(70 + 60 * lines).AtLeast(300);
    }

    /// <summary>A drum to choose one of these lines from.</summary>
    public static Picker Picker(params ReadOnlySpan<Node> items)
    {
        var picker = new Picker(items).Styled(Theme.Well).Tall(800);
        // The band is added after the items, then sent to the back so that it lies behind them.
        picker.Add(new Panel(Theme.RowHighlight).Tall(100).FillWidth().Margins(left: Theme.Gap, right: Theme.Gap).At(0, 0)).SendToBack();
        return picker;
    }

    static Panel SwitchLook(bool on)
    {
        // The sign mirrors the two looks: on puts the knob at 68 and the word at -44, off the
        // reverse. The knob is 92 wide, so its edge reaches 114 of the track's half-width of 120.
        var side = on ? 1 : -1;
        var track = on ? Theme.Plate(Tone.Confirm) with { Radius = float.MaxValue } : Theme.Track;
        var word = on ? Small("on") : Caption("off");
        var thumb = Thumb(on ? Tone.Primary : Tone.Unavailable).Named("thumb").At(side * 68, 0);
        return new Panel(track, word.AtMost(110).At(side * -44, 0), thumb).Sized(240, 100);
    }

    static Panel Thumb(Tone tone) => new Panel(Theme.Button(tone) with { Radius = float.MaxValue, LipHeight = 8, Gloss = 0 }).Sized(92, 98);
}
