/*
 * Builds the popup with one large button for training and one for coop, each tied to its own
 * handler, above a count of online members that OnStarted fills in.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uChatRequestBattle
{
    public readonly LocalLabel lCount = Kit.Heading().Colored(Theme.Good);

    public uChatRequestBattle() => AsPopup(Kit.Popup("chat.requestBattle",
        Kit.Row(
            Mode("training", "chat.training", "chat.trainingDesc", Tone.Special).Named("btnTraining").OnTap(OnTrainingClick),
            Mode("coop", "chat.coop", "chat.coopDesc", Tone.Secondary).Named("btnCoop").OnTap(OnCoopClick)).Spaced(30),
        Kit.Row(Kit.Icon("members", 80), Kit.Body("chat.onlineMembers"), lCount)
            .Justified(Align.Center).Styled(Theme.Well).Padded(Theme.Gap)));

    /// <summary>
    /// The with expression changes a copy, so taking the gloss off here does not affect other
    /// buttons of the same tone.
    /// </summary>
    static KyvButton Mode(string icon, [TextKey] string titleKey, [TextKey] string textKey, Tone tone) => Kit.Tappable(
        Kit.Column(Kit.Icon(icon, 300), Kit.Title(titleKey), Kit.Small(textKey).Wrapping())
            .Aligned(Align.Center).Styled(Theme.Button(tone) with { Gloss = 0 }).Padded(30, 50).Tall(680)).Grow();
}
