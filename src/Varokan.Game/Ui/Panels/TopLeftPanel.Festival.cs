namespace Varokan.Game.Ui;

// The festival collection meter of the top-left panel.
public partial class TopLeftPanel
{
    // TODO: the meter needs the active festival and its matki and modak rows, which the economy
    // has not declared yet; until then no festival is active and the meter stays hidden.
    public void InitializeFestivalCollection() { }

    public void AnimateFillLevel() { } // TODO: with the meter above

    public void ResetToTarget() { } // TODO: with the meter above
}
