using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the in-run right panel's booster buttons.
public partial class InGameRightPanel : Behaviour
{
    public static InGameRightPanel? instance; // TODO: published by the owner
    public void DisableAll() { } // TODO
    public void ForceDisableHoverBoard() { } // TODO
}
