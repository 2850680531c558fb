/*
 * Follows PlayerContext.onChangeNum from creation to destruction and redraws only for its own
 * currency. Tickets and rubies are written at once as a fraction of a limit or price; the rest
 * count up or down to the new amount.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A label that shows one of the player's currencies, and counts to each new amount.</summary>
public sealed class uCurrency(ECurrency currency, float fontSize = Theme.HeadingSize) : Label("", fontSize)
{
    const float CountSeconds = 2;

    Tween? counting;

    public ECurrency currency { get; } = currency;

    public long amount { get; private set; }

    public void OnChangeNum(ECurrency numType, long newAmount)
    {
        if (numType != currency)
            return;
        // Stops the old count before it can overwrite the new text. The next one starts from the
        // last target: going from 100 to 200 and then to 300 midway, it resumes at 200.
        counting?.Kill();
        var suffix = currency == ECurrency.critDmg ? "%" : "";
        Text = currency switch
        {
            ECurrency.ticket => $"{newAmount} / {uBattle.DailyTickets}",
            ECurrency.ruby => $"{newAmount} / {ShopRules.RubyBoxPrice}",
            _ => amount.ToStringKMBT() + suffix,
        };
        if (currency is not (ECurrency.ticket or ECurrency.ruby))
            counting = this.CountText(amount, newAmount, CountSeconds, suffix);
        amount = newAmount;
    }

    protected override void OnCreated()
    {
        PlayerContext.onChangeNum += OnChangeNum;
        // Set before the first call, so the opening count starts and ends on the same number.
        amount = PlayerContext.GetCurrency(currency);
        OnChangeNum(currency, amount);
    }

    protected override void OnDestroyed() => PlayerContext.onChangeNum -= OnChangeNum;
}
