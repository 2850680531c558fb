namespace Tessaroth.Game.Data;

/// <summary>An emoji for battles and chat, and whether the player owns it.</summary>
public sealed class Emoji(EmojiRow row)
{
    public static List<Emoji> items { get; private set; } = [];
    public static int maxBPId { get; private set; }

    public int id => row.Id;

    /// <summary>Its place in the battle pass's rotation, or -1.</summary>
    public int bpId => row.PassId;

    public bool have { get; set; }

    /// <summary>The emoji picker's scratch sort key.</summary>
    public int sortId { get; set; }

    /// <summary>Makes every emoji not owned.</summary>
    public static void Init() => items.ForEach(emoji => emoji.have = false);

    /// <summary>An unknown id is skipped.</summary>
    public static void SetOwned(int id) => Find(id)?.have = true;

    public static bool HaveId(int id) => Find(id) is { have: true };

    public static int GetIdFromBPId(int bpId) => items.Find(emoji => emoji.bpId == bpId)?.id ?? -1;

    internal static void Load(GameData data, bool keepState)
    {
        items = [.. data.Emojis.Select(row => new Emoji(row) { have = keepState && HaveId(row.Id) })];
        maxBPId = Math.Max(maxBPId, data.HighestEmojiPassId());
    }

    static Emoji? Find(int id) => items.Find(emoji => emoji.id == id);
}
