namespace Tessaroth.Game.Lobby;

/// <summary>The trophy road: every reward and arena from the highest down, and the player's place among them.</summary>
public sealed partial class uArena : BaseUI
{
    IEnumerable<uArenaItem> Rows => sr.Content.Children.OfType<uArenaItem>();

    /// <param name="id">The position of the claimed row. Rewards go in order, so the next is above it.</param>
    public void OnReceived(int id)
    {
        if (Rows.Take(id).LastOrDefault(row => row.tr.CanReceive()) is not { } next)
            return;
        next.ResetButton();
        Tween.Float(sr, sr.Offset, sr.OffsetOf(next), 0.5f, offset => sr.Offset = offset).SetEase(Ease.InOutSine);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var trophies = PlayerContext.player.trophies;
        foreach (var stop in Enumerable.Reverse(TrophyReward.list))
            sr.Content.Add(new uArenaItem(stop) { onReceived = OnReceived });
        var markerHeight = Rows.Sum(row => TrophyRoad.Fill(row.tr, trophies) * row.Height);
        sr.Content.Add(new uArenaTrophy()).SetPosY(markerHeight);

        if (TrophyRoad.Focus(trophies) is { } focus)
            Utils.ScrollToIndex(sr, TrophyReward.list.Count - 1 - focus.id);
        OnUpdate();
        Utils.FirebaseScreenView("Lobby_Arena", "None");
    }

    protected override void OnUpdate() =>
        lRemain.Text = $"{"bp.seasonEndIn".ToLocal()} {Utils.remainTimeUntil(Arena.nextBeginSecTime).ToColor(ColorSet.yellow)}";
}
