namespace Tessaroth.Game.Lobby;

/// <summary>The layouts of a chat message. "Player" ones are the player's own, and "RB" ones are battle requests.</summary>
public enum EChatItem
{
    chatItem,
    chatItemEmoji,
    chatItemRBCoop,
    chatItemRBTraining,
    chatItemPlayer,
    chatItemPlayerEmoji,
    chatItemPlayerRBCoop,
    chatItemPlayerRBTraining,
    chatItemInfo,
    chatItemBattleResult,
}
