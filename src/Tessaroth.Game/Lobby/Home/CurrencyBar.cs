namespace Tessaroth.Game.Lobby;

/// <summary>The trophies, coins and crystals along the top of the lobby.</summary>
public sealed class CurrencyBar : Row
{
    const float EdgePadding = 50;

    public CurrencyBar() : base(
        Counter("trophy", ECurrency.trophy).Grow(0.85f),
        Counter("byName/Icon/Currency/coin", ECurrency.coin).Grow(1.1f),
        Counter("byName/Icon/Currency/crystal", ECurrency.crystal).Grow()) =>
        this.Named("CurrencyTop").Styled(Theme.Strip).Spaced(30).Padded(EdgePadding, 10, EdgePadding, 0).Margins(-10, -10, -10).Tall(170)
            .With(bar => bar.CachesDrawing = true); // still while the page under it scrolls

    // While the tutorial runs, its skip button stands at the right end, and the counters keep clear of it.
    protected override void OnUpdate() => Padding = Padding with { Right = Math.Max(EdgePadding, uTutorial.SkipRoom) };

    static Panel Counter(string icon, ECurrency currency) => Kit.Counter(icon, new uCurrency(currency)).Named($"{currency}Counter");
}
