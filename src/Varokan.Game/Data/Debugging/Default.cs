using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;

namespace Varokan.Game.Data;

/// <summary>A test leftover: switches on the permission flow that sits on the same object.</summary>
public sealed class Default : Behaviour
{
    protected override void OnStart()
    {
        if (GetComponent<MarshMallowManager>() is { } permissions) permissions.Enabled = true;
    }
}
