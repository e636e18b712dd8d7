namespace Varokan.Game.Economy;

// Declared ahead of its owner: raised when the player taps to continue on a reward.
public partial class RewardPopup
{
    public static event Action? OnRewardPopupClose; // TODO: raised by the owner

    /// <summary>Lets the owner and tests raise the close event.</summary>
    public static void RaiseRewardPopupClose() => OnRewardPopupClose?.Invoke();
}
