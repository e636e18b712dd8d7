using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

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
