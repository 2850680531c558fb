/*
 * Builds the popup with a banner and countdown above a two-column grid, filled once at start with
 * one item per entry of NoviceQuest.list; afterwards only the remaining time is rewritten.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The gifts for a new player's first days.</summary>
public sealed class uNoviceQuest : BaseUI
{
    readonly LocalLabel lLeft;
    readonly Grid content = Kit.Grid(2);

    public uNoviceQuest() => AsPopup(Kit.Popup("novice.title",
        Kit.Banner(Kit.Icon("UI/Tutorial/page5", 260), Tone.Secondary,
            Kit.Heading("novice.motto").Wrapping().Left(), Kit.Countdown(out lLeft)),
        Kit.List(content: content)).Wide(1360).Tall(2220));

    protected override void OnStarted()
    {
        foreach (var day in NoviceQuest.list)
            content.Add(new uNoviceQuestItem(day));
        // Writes the countdown at once instead of leaving it to the next update.
        OnUpdate();
    }

    protected override void OnUpdate() => lLeft.Text = $"{"endIn".ToLocal()} {Utils.remainTimeUntil(NoviceQuest.EndST)}";
}
