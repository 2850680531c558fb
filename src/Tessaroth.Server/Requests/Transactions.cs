namespace Tessaroth.Server;

/// <summary>Runs each request, and each thing that falls due, as one transaction.</summary>
sealed class Transactions(Store store, Outbox outbox, ServerLog log)
{
    /// <summary>Stores what the work changed, reports the outcome, and only then sends the work's notifications.</summary>
    /// <param name="report">Takes the result code.</param>
    /// <returns>Whether the work was stored.</returns>
    public bool Run(string activity, Action work, Action<uint>? report = null)
    {
        var resultCode = Attempt(activity, work);
        if (resultCode != Total.OK)
        {
            store.Rollback();
            outbox.Discard();
        }

        report?.Invoke(resultCode);
        outbox.Send();
        return resultCode == Total.OK;
    }

    uint Attempt(string activity, Action work)
    {
        try
        {
            work();
            store.Commit();
            return Total.OK;
        }
        catch (Refusal refusal)
        {
            return refusal.ResultCode;
        }
        catch (Exception error)
        {
            log.Fault(activity, error);
            return Total.Failed;
        }
    }
}
