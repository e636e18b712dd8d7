using Varokan.Engine.Graphics;

namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: what the main menu reads and calls of the more-games screens.
public partial class QVMoreGameManger
{
    /// <summary>Shows or hides the interface camera while a more-games screen covers it.</summary>
    public static Action<bool>? SetCamState;

    public List<object> GameInfoList = new(); // TODO: the owner's game rows
    public List<object> GameInfoList_new = new(); // TODO: the owner's game rows

    public void ShowMoreGamesOnLaunch() { } // TODO

    public bool CanGiveReward() => false; // TODO

    public Texture? GetMoreGamePreviewImage() => null; // TODO
}
