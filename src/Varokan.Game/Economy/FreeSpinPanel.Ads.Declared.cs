namespace Varokan.Game.Economy;

// Declared ahead of its owner: the extra turn that a watched spin video gives.
public partial class FreeSpinPanel
{
    public void OnAdFinish() { } // TODO: the wheel's extra turn
}
