/*
 * Tells how the dependency check ended; Available is the default value, so Analytics.Status begins
 * with it.
 */
namespace Tessaroth.Game.App.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
