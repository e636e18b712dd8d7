namespace Varokan.Game.Platform;

/// <summary>How a games-service sign-in ended.</summary>
public enum SignInStatus
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
}
