using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the dark overlay behind screens and popups.
public partial class UIManager : Behaviour
{
    public static UIManager? Instance; // TODO: published by the owner
    public void SetActiveBlackTilt(bool active) { } // TODO
    public void SetActiveBlackTilt(bool active, int depth) { } // TODO
    public void SetBlackTiltDepth(int depth) { } // TODO
}
