using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the in-run booster buttons.
public partial class InGameRightPanel : Behaviour
{
    public static InGameRightPanel? instance;

    public void DisableAll() { } // TODO

    public void ForceDisableHoverBoard() { } // TODO
}
