namespace Tessaroth.Game.App.Platform;

/// <summary>Where a reminder that has come due is shown.</summary>
public interface IReminderOutlet
{
    /// <exception cref="Exception">It could not be shown; the schedule goes on all the same.</exception>
    Task<uint> Show(string title, string text);
}
