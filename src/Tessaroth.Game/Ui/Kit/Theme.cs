namespace Tessaroth.Game.Ui;

/// <summary>The named colours, sizes and boxes that every screen is made of: bright toys on a night ground.</summary>
public static class Theme
{
    public const float SmallGap = 10, Gap = 20, WideGap = 40, ScreenEdge = 40;
    public const float CaptionSize = 40, BodySize = 48, HeadingSize = 56, TitleSize = 72, DisplaySize = 110, SmallestText = 34;
    public const float ReadingSize = 52;
    public const float TapSize = 130, ButtonHeight = 150, IconSize = 100, SmallIconSize = 64;
    public const float Radius = 40, Stroke = 7, LipHeight = 16;

    public static readonly Color Ink = Hex(0x1b1436);
    public static readonly Color Night = Hex(0x1f1a47);
    public static readonly Color Deep = Hex(0x120e2e);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Hex(0xc3bdf2);
    public static readonly Color Faint = Hex(0x8780c4);
    public static readonly Color Gold = ColorSet.yellow;
    public static readonly Color Good = Hex(0x8ceb6a);
    public static readonly Color Bad = Hex(0xff6b7d);
    public static readonly Color Info = Hex(0x6fd3ff);

    public static readonly Box Panel = Outlined(0x4a4596, 0x332e73);
    public static readonly Box Dialog = Panel with { Radius = 60, OutlineWidth = 8, Lip = Hex(0x241f57), LipHeight = 20 };
    public static readonly Box Row = Outlined(0x5852ab, 0x413b8c) with { Radius = 34 };

    /// <summary>The player's own row, or the chosen one.</summary>
    public static readonly Box RowHighlight = Outlined(0x3f8fe6, 0x2a5cc0) with { Radius = 34 };

    public static readonly Box Well = new(Deep) { Radius = Radius };

    /// <summary>A shallow well, for a group of things on a panel or a row.</summary>
    public static readonly Box Inset = new(Deep.WithAlpha(0.45f)) { Radius = 30 };

    public static readonly Box Pill = new(Deep) { Radius = float.MaxValue };

    /// <summary>The groove of a bar. Its rim keeps it visible in a well.</summary>
    public static readonly Box Track = Pill with { Outline = Faint.WithAlpha(0.4f), OutlineWidth = 4 };

    /// <summary>The strips at the top and the bottom of a page.</summary>
    public static readonly Box Strip = new(Night) { Outline = Ink, OutlineWidth = 8 };

    public static readonly Box Ground = new(Hex(0x352c7e), Hex(0x211b50));
    public static readonly Box Dimmer = new(Hex(0x0b0820).WithAlpha(0.8f));

    /// <summary>A deeper dimmer, behind a payoff that has no panel of its own.</summary>
    public static readonly Box Curtain = new(Hex(0x0b0820).WithAlpha(0.93f));

    public static readonly Box Dot = Outlined(0xff7d8e, 0xf02d55) with { Radius = float.MaxValue, OutlineWidth = 6 };

    /// <summary>A button's face on its lip.</summary>
    public static Box Button(Tone tone)
    {
        var (top, bottom, lip) = Shades(tone);
        return Outlined(top, bottom) with { Gloss = tone == Tone.Plain ? 0.12f : 0.28f, Lip = Hex(lip), LipHeight = LipHeight };
    }

    /// <summary>A flat plate in a tone: a tag, a banner, the ground of a tile.</summary>
    public static Box Plate(Tone tone) => Button(tone) with { LipHeight = 0, Gloss = 0 };

    /// <summary>The filled part of a bar.</summary>
    public static Box Fill(Tone tone) => Button(tone) with { LipHeight = 0, OutlineWidth = 0 };

    static (uint Top, uint Bottom, uint Lip) Shades(Tone tone) => tone switch
    {
        Tone.Primary => (0xffe66b, 0xffab1f, 0xb8650a),
        Tone.Secondary => (0x6fd3ff, 0x2c84f0, 0x1a4fb8),
        Tone.Special => (0xcf93ff, 0x8a48e0, 0x55239e),
        Tone.Confirm => (0xa5f06e, 0x3db83f, 0x1c7d3f),
        Tone.Danger => (0xff8f85, 0xe8344c, 0x9c1a33),
        Tone.Plain => (0x756ed1, 0x4f49a3, 0x2e2970),
        _ => (0xb9c2d4, 0x7f8aa3, 0x4d566e),
    };

    static Box Outlined(uint top, uint bottom) => new(Hex(top), Hex(bottom)) { Radius = Radius, Outline = Ink, OutlineWidth = Stroke };

    static Color Hex(uint rgb) => Color.FromHex(rgb);
}
