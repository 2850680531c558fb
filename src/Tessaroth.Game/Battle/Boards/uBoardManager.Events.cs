/*
 * Shows on this side what its board reports. Subscribe ties the handlers to the board's events
 * once OnResetCore has dealt the tiles, and Unbind calls Unsubscribe before another board takes
 * over. OnResetCore also calls OnSpawn and OnBoardObject directly for what is already on the road.
 * Views of monsters and areas take themselves off their lists when destroyed.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    static readonly Color DamageRed = new(1, 0, 0, 0.7f);

    public void OnSpawn(Monster m)
    {
        var view = Screen.Figures.Add(new uMonster(this, m));
        monsters.Add(view);
        view.Destroyed += () => monsters.Remove(view);
    }

    public void OnKeyCountChange(int count)
    {
        // Only lifts the gray. Graying at zero keys is left to EndCascade and OnResetCore, so the
        // tiles keep their colour while the last drag plays out.
        if (count > 0 && bTileGrayed)
            SetTileDisabled(false);
        ShowKeyCount();
    }

    public void OnLevelUp() => ShowKeyCount();

    public void OnLifeDown(int count)
    {
        AudioManager.PlaySFX(Clip.LifeDown);
        // Must run before ShowLife overwrites the old count. A fall from 3 by 2 breaks hearts 1
        // and 2; the bounds keep the index valid when the loss exceeds the lives or the lives
        // exceed the hearts.
        for (var heart = Math.Max(0, life - count); heart < Math.Min(life, HeartCount); heart++)
            Screen.Show(BattleFx.HeartLost, iLife[heart].WorldPosition);
        Screen.Show(() => uRef.hitFX[BattleFx.Blast]().Scaled(1.6f), GetMonsterPos(1));
        ShowLife(life - count);
        // Stops a flash that is still fading, so that two quick hits do not both drive the colour.
        goDamage.KillTweens();
        goDamage.TweenColor(DamageRed.WithAlpha(0), 0.5f).From(DamageRed);
    }

    public void OnPrepareBoss() => Screen.Figures.Add(new uBossDummy(this));

    public void OnBoardObject(BoardObject bo)
    {
        if (bo.type != EBoardObject.Curse)
            AudioManager.PlaySFX3D(bo.type == EBoardObject.Wall ? Clip.Wall : Clip.Sand, (float)bo.pos / GameCore.posEnd, bPlayer);
        LayArea(bo).Forget();
    }

    /// <summary>Flies a key from a world point into the counter.</summary>
    public void ShowKeyAdd(Vector2 from)
    {
        // Only a picture: the number changes through OnKeyCountChange.
        var key = Screen.Show(pfKeyMove, from);
        new Sequence(key)
            .Append(key.TweenScale(2, 0.3f))
            .Append(key.TweenPosition(keyTM.WorldPosition, 0.5f))
            .AppendCallback(() => keyTM.TweenScale(1, 0.3f).From(1.5f))
            .AppendCallback(key.Destroy);
    }

    public void OnClickEmoji(Func<uSendEmoji> template) => Utils.Instantiate(template).callback += ShowEmoji;

    public void ShowEmoji(int emojiId) =>
        Screen.Captions.Add(new uEmojiItem { id = emojiId, bBattle = true }.At(emojiTM.WorldPosition.X, emojiTM.WorldPosition.Y));

    /// <summary>
    /// Each handler added here needs its counterpart in Unsubscribe, or a replaced board would go
    /// on changing this view.
    /// </summary>
    void Subscribe(Board board)
    {
        board.onSpawn += OnSpawn;
        board.onBlackMagic += OnBlackMagic;
        board.onLifeDown += OnLifeDown;
        board.onKeyCountChange += OnKeyCountChange;
        board.onBoardObject += OnBoardObject;
        board.onPrepareBoss += OnPrepareBoss;
        board.onCheckSpectral += OnCheckSpectral;
        board.onSpike += OnSpike;
        board.onLevelUp += OnLevelUp;
    }

    /// <summary>
    /// Also runs after a deck test, where nothing was subscribed; removing an absent handler does
    /// nothing.
    /// </summary>
    void Unsubscribe(Board board)
    {
        board.onSpawn -= OnSpawn;
        board.onBlackMagic -= OnBlackMagic;
        board.onLifeDown -= OnLifeDown;
        board.onKeyCountChange -= OnKeyCountChange;
        board.onBoardObject -= OnBoardObject;
        board.onPrepareBoss -= OnPrepareBoss;
        board.onCheckSpectral -= OnCheckSpectral;
        board.onSpike -= OnSpike;
        board.onLevelUp -= OnLevelUp;
    }

    void ShowKeyCount() => lKeyCount.Text = $"{Bound.keyCount}";

    void ShowLife(int count)
    {
        life = count;
        for (var heart = 0; heart < HeartCount; heart++)
            iLife[heart].Active = life > heart;
    }

    /// <summary>Shows an area once the shot that makes it has landed.</summary>
    async Task LayArea(BoardObject bo)
    {
        // With lastDamageTick at 5300 and the game at 5000 it waits 300; an area whose tick has
        // passed is laid at once.
        if (bo.lastDamageTick - Core.gameTick is > 0 and var wait)
            await Delay(wait);
        var view = Screen.Ground.Add(new uBoardObject(this, bo));
        boardObjects.Add(view);
        view.Destroyed += () => boardObjects.Remove(view);
    }
}
