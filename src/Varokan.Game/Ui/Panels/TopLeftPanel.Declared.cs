using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the in-run panel's tutorial skip and top banner.
public partial class TopLeftPanel : Behaviour
{
    public static TopLeftPanel? instance; // TODO: published by the owner
    public static bool skipFTUEOnce;
    public SceneObject? skipFtueObject, skipFtueParticle;
    public void ShowInGameTopADBanner() { } // TODO
}
