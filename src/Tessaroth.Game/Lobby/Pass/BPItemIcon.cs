/*
 * Shows one reward of a pass step and claims it. OnCreated puts the item into the icon, Reset
 * derives the marks from the step, and OnClick either starts a claim or opens the item's popup.
 * The received flags live on the step and not here, so a claim must set its flag before it calls
 * Reset.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The free or the premium reward of a pass level.</summary>
public sealed partial class BPItemIcon : BaseUI
{
    public BattlePass bp { get; }

    public bool bPremium { get; }

    public int level => bp.level;

    bool IsReceived => bPremium ? bp.premiumReceived : bp.normalReceived;

    public void Reset()
    {
        var canReceive = bp.canReceive(bPremium);
        btnReceive.Active = shine.Active = canReceive;
        itemIcon.bShowPopup = !canReceive;
        itemIcon.Alpha = IsReceived ? ClaimedAlpha : 1;
        // The lock stands for a reward that is neither received nor claimable yet.
        imLock.Active = !IsReceived && !canReceive;
        imCheck.Active = IsReceived;
        // The comparison is strict: with openLevel 10, level 10 keeps its colours and level 11
        // turns grey.
        Utils.SetGrayMaterial(this, BattlePass.openLevel < level);
    }

    public void OnClick()
    {
        if (bp.canReceive(bPremium))
            OnReceiveClick().Forget();
        else if (itemIcon.item is { } reward)
            Utils.ShowItemPopup(reward);
    }

    public async Task OnReceiveClick()
    {
        // When the claim is refused, flags, marks and badge stay as they were.
        if (!await Comm.BattlePassReceiveItem(level, bPremium))
            return;
        if (bPremium)
            bp.premiumReceived = true;
        else
            bp.normalReceived = true;
        Reset();
        Kit.Stamp(imCheck);
        Badge.onChange?.Invoke(EBadge.BattlePass);
    }

    protected override void OnCreated() => itemIcon.item = bPremium ? PremiumReward() : bp.normalItem;

    Item PremiumReward()
    {
        var seasonEmoji = Emoji.GetIdFromBPId(PassRules.SeasonEmojiPassId(BattlePass.seasonId, Emoji.maxBPId));
        var reward = PassRules.PremiumReward(bp.premiumItem, seasonEmoji, Emoji.HaveId);
        // An emoji is written back to the step, so that other readers of premiumItem get the one
        // shown here.
        if (reward.type == EItemType.emoji)
            bp.premiumItem = reward;
        return reward;
    }
}
