namespace Varokan.Game.Run;

// Declared ahead of its owner: the flying HUD coin that credits the run total on arrival.
public partial class CoinGUICollection
{
    public static void coinCollected(int value) { } // TODO
}
