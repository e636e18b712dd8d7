using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

/// <summary>Shows its banner only while the Republic Day festival runs.</summary>
public sealed class BannerDisplay : Behaviour
{
    public SceneObject? banner;

    protected override void OnEnabled() => banner?.SetActive(GameManager.instance?.activeFestival == Festival.RepublicDay);
}
