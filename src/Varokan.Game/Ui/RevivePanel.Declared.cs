using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the revive offer's countdown bar.
public partial class RevivePanel : Varokan.Game.Ui.Popups.PopUpBase
{
    public static RevivePanel? instance;

    /// <summary>Share of the offer's time left, 1 to 0.</summary>
    public float goRevive;
}
