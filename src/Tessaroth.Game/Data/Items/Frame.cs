namespace Tessaroth.Game.Data;

/// <summary>A border for the player's avatar.</summary>
public sealed class Frame(int id) : ItemsHaving(id)
{
    public static Frame[] items { get; private set; } = [];

    /// <summary>Makes every frame not owned.</summary>
    public static void Init() => Array.ForEach(items, frame => frame.having = false);

    /// <summary>A position outside the table is skipped.</summary>
    public static void SetOwned(int position) => Own(items, position);

    public override string getName() => $"frame{id}".ToLocal();

    public override Sprite? getSprite() => Utils.GetAvatarFrame(id);

    internal static void Load(GameData data, bool keepState) =>
        items = [.. data.FrameIds.Select(id => new Frame(id) { having = keepState && IsOwned(items, id) })];
}
