/*
 * Holds shared colours, written either as channel fractions from 0 to 1 or as packed hex values
 * that go through FromHex.
 */
namespace Tessaroth.Game.Ui;

/// <summary>The colours of the four rarities, and a few accents.</summary>
public static class ColorSet
{
    public static readonly Color normal = new(1, 1, 1);
    /// <summary>
    /// Each fraction is a share of 255, so these channels are about 57, 222 and 250.
    /// </summary>
    public static readonly Color rare = new(0.2235f, 0.8705f, 0.9803f);
    public static readonly Color epic = new(0.8431f, 0.4862f, 0.945f);
    public static readonly Color legendary = new(0.945f, 0.6539f, 0.0039f);
    public static readonly Color rankupColor = new(0.4f, 0.91f, 0.21f);
    public static readonly Color levelupColor = new(0.22f, 0.69f, 0.91f);
    public static readonly Color yellow = FromHex(0xfed327);
    public static readonly Color infoBlue = FromHex(0x224c7e);
    public static readonly Color infoPurple = FromHex(0x4e2d6c);
    public static readonly Color poisonDamage = FromHex(0x099959);
    /// <summary>
    /// Fully transparent, but white rather than black in its other channels.
    /// </summary>
    public static readonly Color alpha0 = new(1, 1, 1, 0);

    public static Color FromHex(uint col) => Color.FromHex(col);
}
