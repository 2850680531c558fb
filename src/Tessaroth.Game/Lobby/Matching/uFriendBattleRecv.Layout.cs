/*
 * Builds the invitation popup: the inviter, the icon and text of the mode, a row of cards and the
 * two answers. The mode must be known at construction, because it settles the icon, the text and
 * the number of card icons.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uFriendBattleRecv
{
    readonly UserBanner inviter = new();

    /// <summary>A partner's cards are shown; an opponent's stay secret.</summary>
    readonly CardIcon[] deck;

    public uFriendBattleRecv(EGame mode)
    {
        var isCoop = mode == EGame.Coop;
        // Coop makes DeckSize icons and other modes none, so that pairing the icons with the
        // inviter's deck later fills nothing.
        deck = [.. Enumerable.Range(0, isCoop ? GamePlayer.DeckSize : 0).Select(_ => new CardIcon())];
        AsPopup(Kit.Popup("friendBattle.title",
            inviter,
            Kit.Well(
                new Node(Kit.Icon(isCoop ? "coop" : "training", 260)),
                Kit.Body(isCoop ? "friendBattle.invitesCoop" : "friendBattle.invitesTraining"),
                Kit.Row(deck).Justified(Align.Center)),
            Kit.Buttons(
                Kit.Button("friendBattle.decline", Tone.Danger).Named("btnDecline").OnTap(OnCloseClick),
                Kit.Button("friendBattle.play", Tone.Confirm).Named("btnPlay").OnTap(OnPlayClick))).WithoutClose());
    }
}
