namespace Tessaroth.Game.Flows;

/// <summary>
/// The screens' road to the server: one flow per player action. A flow sends its request under the loading overlay,
/// changes the player model only on success, and ends in <see cref="CheckResultCode"/>.
/// </summary>
public static partial class Comm
{
    static Server Session => PlayerContext.server ?? throw new InvalidOperationException("No login has been started yet.");

    /// <summary>The error-dialog policy. True only for OK; a failure completes once its dialog has been closed.</summary>
    public static async Task<bool> CheckResultCode(uint? code, EFrom from)
    {
        if (code == Total.OK)
            return true;

        Analytics.LogEvent("Error", (from.ToString(), code ?? uint.MaxValue));
        if (code == Login.BlockedPlayer)
            await GUIManager.ShowRemainDialog(code.ToRCStr(), Session.stBlockExpire);
        else if (!IsSilent(code, from))
            await GUIManager.ShowErrorDialog(code.ToRCStr());

        if (code == Login.MismatchVersion)
        {
            Device.OpenUrl(GameContext.url.StoreAndroid);
            Device.Quit();
        }
        return false;
    }

    static bool IsSilent(uint? code, EFrom from) =>
        code == Social.AlreadyInProgress || (code == ResultCodeGenerated.Battle.InvalidState && from == EFrom.ReqBattleRoomEnter);

    /// <summary>The whole of a flow whose request answers with a bare result code.</summary>
    static async Task<bool> Run(Func<Task<uint?>> request, EFrom from, Action? onSuccess = null)
    {
        var code = await WithOverlay(request);
        if (code == Total.OK)
            onSuccess?.Invoke();
        return await CheckResultCode(code, from);
    }

    /// <summary>The whole of a flow that only fetches something; null on failure.</summary>
    static async Task<T?> Fetch<T>(Func<Task<Server.CSResult<T>>> request, EFrom from) where T : class
    {
        var result = await WithOverlay(request);
        await CheckResultCode(result.resultCode, from);
        return result.resultClass;
    }

    static async Task<T> WithOverlay<T>(Func<Task<T>> work)
    {
        using var overlay = new Overlay();
        return await work();
    }

    static void Spend(ECurrency currency, int amount, string itemName)
    {
        PlayerContext.AddCurrency(currency, -amount);
        LogSpend(itemName, currency, amount);
    }

    static void LogSpend(string itemName, ECurrency currency, int value) =>
        Analytics.LogEvent("spend_virtual_currency",
            ("item_name", itemName), ("virtual_currency_name", currency.ToString()), ("value", value));

    /// <summary>Holds the loading overlay until it is disposed, so that no exception can leave the screen blocked.</summary>
    readonly struct Overlay : IDisposable
    {
        public Overlay() => uLoading.Show();

        public void Dispose() => uLoading.Hide();
    }
}
