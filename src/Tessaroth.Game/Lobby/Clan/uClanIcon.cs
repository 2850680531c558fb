/*
 * Draws an emblem inside the border of a level. Setting clan copies both values from it, while id
 * and clanLevel can be set alone, as the emblem picker does. Each way ends in Redraw.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A clan's emblem in the border of its level, with that level across its foot.</summary>
public sealed class uClanIcon : Image
{
    const float EmblemShare = 0.75f;

    public readonly LocalLabel lLevel = Kit.Small();
    readonly Image icon;
    int level = 1;

    public uClanIcon(float size = 160)
    {
        icon = Kit.Picture(size * EmblemShare).Named("icon");
        // A seventh of the size, but never below the smallest text: 280 asks for 40.
        this.Sized(size).AddAll(icon, lLevel.Font(Math.Max(Theme.SmallestText, size / 7)).Pin(Anchor.Bottom, 0, -8));
        Redraw();
    }

    public Clan? clan
    {
        get;
        set
        {
            field = value;
            // Null leaves the last emblem and level on screen.
            if (value == null)
                return;
            SetLevel(value.clanLevel);
            id = value.emblemId;
        }
    }

    public int clanLevel
    {
        get => level;
        // Levels below 1 are raised, so 0 shows as "Lv.1".
        set => SetLevel(Math.Max(1, value));
    }

    /// <summary>The emblem.</summary>
    public int id
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    void SetLevel(int value)
    {
        level = value;
        lLevel.Text = $"Lv.{level}";
        Redraw();
    }

    void Redraw() => (Sprite, icon.Sprite) = (Utils.GetClanEmblemBorderSprite(level), Utils.GetClanEmblemSprite(id));
}
