using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>One active-mission row of the pause and end screens.</summary>
public sealed class AciveMissionDetails
{
    public Label? title;
    public Label? description;
    public Sprite? Icon;
    public Sprite? BaseIcon;
    /// <summary>
    /// The mark after a finished mission's line ("Jump 20 times: " and a tick), switched off while the
    /// mission is open; the sprite itself is switched, since showing a screen switches on all its objects.
    /// </summary>
    public Sprite? Done;
}
