/*
 * Tells how a showing ended; only Completed earns the reward.
 */
namespace Tessaroth.Game.App.Platform;

public enum AdOutcome
{
    Completed,
    Skipped,
    Failed,
}
