using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

/// <summary>One active-mission row of the pause and end screens.</summary>
public sealed class AciveMissionDetails
{
    public Label? title;
    public Label? description;
    public Sprite? Icon;
    public Sprite? BaseIcon;
}
