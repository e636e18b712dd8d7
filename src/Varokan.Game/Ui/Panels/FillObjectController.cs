using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Lets an animation show or hide the festival meter's fill while it plays (0 hides, anything else shows).</summary>
public sealed class FillObjectController : Behaviour
{
    public void EnableFillObject(int i)
    {
        if (TopLeftPanel.instance?.fillHolder is { } holder) holder.SetActive(i != 0);
    }
}
