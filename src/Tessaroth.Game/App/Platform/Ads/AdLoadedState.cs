/*
 * Load progress of one placement's ad; showing it requires Loaded.
 */
namespace Tessaroth.Game.App.Platform;

public enum AdLoadedState
{
    None,
    LoadInProgress,
    LoadFailed,
    Loaded,
}
