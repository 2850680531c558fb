namespace Tessaroth.Game.Data;

/// <summary>A portrait: a card's face, or a picture of its own numbered from 10000.</summary>
public sealed class Avatar(int id) : ItemsHaving(id)
{
    public static Avatar[] items { get; private set; } = [];

    /// <summary>Makes every avatar not owned.</summary>
    public static void Init() => Array.ForEach(items, avatar => avatar.having = false);

    /// <summary>A position outside the table is skipped.</summary>
    public static void SetOwned(int position) => Own(items, position);

    public override string getName() =>
        CardManager.IsValidId(id) ? CardManager.GetCardName(id) : $"avatar{id}".ToLocal(); // lint-ok: the game data lists no avatar of its own yet

    public override Sprite? getSprite() => Utils.GetAvatarIcon(id);

    internal static void Load(GameData data, bool keepState) =>
        items = [.. data.AvatarIds.Select(id => new Avatar(id) { having = keepState && IsOwned(items, id) })];
}
