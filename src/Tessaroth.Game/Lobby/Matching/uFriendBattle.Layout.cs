/*
 * Builds the mode dialog: the friend's banner above two wells, training and coop, whose buttons
 * call Battle with bCoop false or true.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uFriendBattle
{
    readonly UserBanner friend = new();

    public uFriendBattle() => AsPopup(Kit.Popup("friendBattle.title",
        friend,
        Kit.Row(
            Mode("training", "friendBattle.trainingDesc",
                Kit.Button("training").Named("btnTraining").OnTap(() => Battle(bCoop: false))),
            Mode("coop", "friendBattle.coopDesc",
                Kit.Button("coop", Tone.Secondary).Named("btnCoop").OnTap(() => Battle(bCoop: true))))
        .Spaced(30)));

    /// <summary>
    /// The fixed height of the description keeps the buttons of both wells level, whatever the
    /// length of the texts.
    /// </summary>
    static Column Mode(string icon, [TextKey] string descriptionKey, Node button) =>
        Kit.Well(new Node(Kit.Icon(icon, 260)), Kit.Body(descriptionKey).Tall(200), button).Grow();
}
