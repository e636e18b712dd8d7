namespace Varokan.Game.Plugins;

/// <summary>The state of the one location request in progress.</summary>
public static class QVLocationPermission
{
    public static Action<bool, bool>? callbackToGame;
    public static LocationPopupParams popupParams;
    public static bool isLocationServiceAsked;
}
