using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>One festival's look of the collection meter, and the bar's height and position at empty and full.</summary>
public sealed class FestFillObject
{
    public string name = "";
    public Festival festival;
    public Sprite? fillBar, fillBG, festImage;
    public Label? collectionLabel;
    public SceneObject? fillObjectHolder;

    /// <summary>Bar height at fraction 1 and 0.</summary>
    public int marginMax, marginMin;

    /// <summary>Bar position y at fraction 1 and 0.</summary>
    public int heightMax, heightMin;

    /// <summary>Shows or hides this look.</summary>
    public void Show(bool show)
    {
        if (fillBar is not null) fillBar.Enabled = show;
        if (fillBG is not null) fillBG.Enabled = show;
        if (collectionLabel is not null) collectionLabel.Enabled = show;
        if (festImage is not null) festImage.Enabled = show;
        fillObjectHolder?.SetActive(show);
    }
}
