using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the run's counters on screen.
public partial class HUDPanel : Behaviour
{
    public void Updatelabels() { } // TODO: refresh the run's counters
}
