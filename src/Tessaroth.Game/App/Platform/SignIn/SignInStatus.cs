/*
 * Names how a sign-in step ended; AndroidMobilePlatform treats Canceled and InternalError alike,
 * as failure.
 */
namespace Tessaroth.Game.App.Platform;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
