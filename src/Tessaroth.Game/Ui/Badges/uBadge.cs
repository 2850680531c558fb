/*
 * Remembers one status per watched badge and shows the dot while at least one of them is true. All
 * are read at start and at each login, and a single one when the model reports a change; both
 * paths end in SetBadge.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A red dot, shown while any of the badges that it watches is on.</summary>
public sealed class uBadge : Panel
{
    readonly Dictionary<EBadge, bool> dicBadge = [];

    public uBadge(params EBadge[] badges) : base(Theme.Dot) => (this.badges, Size) = (badges, new Vector2(52));

    public IReadOnlyList<EBadge> badges { get; }

    protected override void OnStarted()
    {
        Badge.onChange += onChange;
        PlayerContext.onLogIn += OnLogIn;
        OnLogIn();
        this.TweenScale(1.14f, 0.6f).InWholePixels().SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnDestroyed()
    {
        Badge.onChange -= onChange;
        PlayerContext.onLogIn -= OnLogIn;
    }

    void onChange(EBadge b)
    {
        // The event is raised for every kind, so a dot ignores those it does not watch.
        if (!badges.Contains(b))
            return;
        dicBadge[b] = Badge.getStatus(b);
        SetBadge();
    }

    void OnLogIn()
    {
        foreach (var badge in badges)
            dicBadge[badge] = Badge.getStatus(badge);
        SetBadge();
    }

    void SetBadge() => Active = dicBadge.ContainsValue(true);
}
