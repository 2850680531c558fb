namespace Tessaroth.Game.Lobby;

/// <summary>The player's marker on the trophy road. It lies along the road's foot, and its pointer is raised from there.</summary>
public sealed class uArenaTrophy : Node
{
    const float PointerX = 65;

    readonly Node pointer;
    readonly LocalLabel lTrophy = Kit.Small().Font(Theme.BodySize);

    public uArenaTrophy()
    {
        pointer = new Node(
            Kit.Glow(Theme.Gold, 420),
            new UserIcon(170) { bPlayerIcon = true },
            Kit.Tag(lTrophy, Tone.Primary).Pin(Anchor.Bottom, 0, -56));
        Add(pointer.Named(nameof(pointer)).Sized(2 * (uArenaItem.RailX - PointerX)).Pin(Anchor.Left));
        this.Tall(0).FillWidth().Pin(Anchor.Bottom);
    }

    public void SetPosY(float y) => pointer.Position = new Vector2(PointerX, y);

    protected override void OnStarted() => lTrophy.Text = $"{PlayerContext.player.trophies}";
}
