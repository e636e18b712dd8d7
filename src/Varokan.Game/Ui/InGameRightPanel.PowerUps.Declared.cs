namespace Varokan.Game.Ui;

// Declared ahead of its owner: the power-up runner gives the in-run buttons back and starts the ride gauge.
public partial class InGameRightPanel
{
    public void enablePowerUps() { } // TODO

    /// <summary>Runs the hoverboard ride gauge; ends the special power-up when the ride is over.</summary>
    public void AnimateHoverBoardFill() { } // TODO
}
