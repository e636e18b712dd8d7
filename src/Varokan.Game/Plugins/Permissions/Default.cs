using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>A leftover boot component: it switches on the older permission flow on its own object.</summary>
public sealed class Default : Behaviour
{
    protected override void OnStart()
    {
        if (GetComponent<MarshMallowManager>() is { } flow) flow.Enabled = true;
    }
}
