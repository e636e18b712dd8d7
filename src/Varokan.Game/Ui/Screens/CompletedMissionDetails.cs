using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>One mission row of the mission-complete screen, with its difficulty stars and skip button.</summary>
public sealed class CompletedMissionDetails
{
    public Label? title;
    public Label? description;
    public Grid? grid;
    public Sprite? checkMark;
    public Sprite? Icon;
    public Sprite? baseIcon;
    public GUIClickEventReceiver? SkipButton;
    public Label? SkipButtonCost;
}
