namespace Varokan.Game.Economy;

/// <summary>Tells the open currency screens that a promotional offer has been granted.</summary>
public static partial class IAPManager
{
    public static event Action? OnPurcahseComplete;

    internal static void RaisePurchaseComplete() => OnPurcahseComplete?.Invoke();
}
