namespace Varokan.Game.Ui;

// The festival collection meter of the top-left panel.
public partial class TopLeftPanel
{
    /// <summary>The meter's holder; hidden while a completed pot set flies, shown again after.</summary>
    public Varokan.Engine.Scenes.SceneObject? fillHolder;

    /// <summary>Length of the festival flight, in seconds.</summary>
    public float matkiFlyDuration = 10f; // TODO: the festival data's flyDuration

    // TODO: the meter needs the active festival and its matki and modak rows, which the economy
    // has not declared yet; until then no festival is active and the meter stays hidden.
    public void InitializeFestivalCollection() { }

    public void AnimateFillLevel() { } // TODO: with the meter above

    public void ResetToTarget() { } // TODO: with the meter above
}
