/*
 * Holds the player's record, the events around it and the changes a player makes to their own
 * profile. Assigning player swaps the whole record, clears the former player's lists when the id
 * differs, and then announces name, avatar and frame. The three Set methods instead ask the server
 * first and alter the current record only once it has agreed.
 */
namespace Tessaroth.Game.Data;

/// <summary>The local player for the whole run: their record, their balances, the login and the events that screens follow.</summary>
public static partial class PlayerContext
{
    public static delegateV? onLogIn;
    public static delegateV? onDisconnect;
    public static delegateNum? onChangeNum;
    public static delegateV? onChangeAvatar;
    public static delegateV? onChangeAvatarFrame;
    public static delegateV? onChangeUserName;
    public static delegateV? onBattleMatchReqCanceled;
    public static delegateV? onFriendBattleReqDeclined;
    public static delegateV? onFriendBattleWithdraw;

    /// <summary>The player moved to another arena tier, up or down.</summary>
    public static delegateI? onRankUp;

    public static delegateLan? onLanguageChanged;

    /// <summary>
    /// An empty user with id 0 stands here before any login, so the setter below has an id to
    /// compare with.
    /// </summary>
    static User player_ = User.AddUser(0, "");

    public static User player
    {
        get => player_;
        set
        {
            // The same id, as after a reconnect, keeps the lists; going from the tutorial's guest,
            // id 1, to another id clears them.
            if (value.id != player_.id)
                ForgetFormerPlayer();

            // Stored before the events, so that their listeners already read the new player.
            player_ = value;
            onChangeUserName?.Invoke();
            onChangeAvatar?.Invoke();
            onChangeAvatarFrame?.Invoke();
        }
    }

    /// <summary>
    /// These are read from the game data at each access, so they follow a reload of it.
    /// </summary>
    public static int renameCostCrystal => GameContext.Data.Settings.RenameCostCrystal;
    public static int baseCriticalDamage => GameContext.Data.Settings.BaseCriticalDamage;
    public static int blessCritDmgPercent => GameContext.Data.Battle.blessCritDmgPercent;
    public static int GiveUpAfterSec => GameContext.Data.Settings.GiveUpAfterSec;
    public static int supportChestShopSlotId => GameContext.Data.Settings.SupportChestSlot;

    /// <summary>The trophies held before the last season's cut, until the lobby has shown them.</summary>
    public static int prevTrophies { get; set; }

    /// <summary>Free renames left.</summary>
    public static int renamableCount { get; set; }

    public static uint stLastTicketSet { get; set; }
    public static bool bFirstBonusEnabled { get; set; } = true;
    public static int currentStreakWin { get; set; }
    public static bool bShowSupportChest { get; set; }
    public static EAttr blessedAttr { get; set; }
    public static uint lastBlessedAttrST { get; set; }

    /// <summary>An invitation that no screen has taken yet.</summary>
    public static FriendBattle? friendBattle { get; set; }

    /// <summary>
    /// On false the record is unchanged and no event is raised; the same holds for the frame and
    /// the name.
    /// </summary>
    public static async Task<bool> SetAvatarId(int id)
    {
        if (!await Comm.PlayerSetAvatar(id))
            return false;

        player.avatarId = id;
        onChangeAvatar?.Invoke();
        return true;
    }

    public static async Task<bool> SetAvatarFrameId(int id)
    {
        if (!await Comm.PlayerSetFrame(id))
            return false;

        player.frameId = id;
        onChangeAvatarFrame?.Invoke();
        return true;
    }

    /// <summary>
    /// Neither renamableCount nor the crystals are changed in this method.
    /// </summary>
    public static async Task<bool> SetUserName(string newName)
    {
        if (!await Comm.PlayerRename(newName))
            return false;

        player.name = newName;
        onChangeUserName?.Invoke();
        return true;
    }
}
