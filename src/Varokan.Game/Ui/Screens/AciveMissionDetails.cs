using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>One active-mission row of the pause and end screens.</summary>
public sealed class AciveMissionDetails
{
    public Label? title;
    public Label? description;
    public Sprite? Icon;
    public Sprite? BaseIcon;
}
