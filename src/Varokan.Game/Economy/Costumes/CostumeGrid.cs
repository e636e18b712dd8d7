using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

/// <summary>A grid of costume items; it refreshes their marks when shown and whenever a choice changes them.</summary>
public class CostumeGrid : Behaviour
{
    private readonly List<CostumeItem> _items = new();

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        _items.Clear();
        SceneObject.GetComponentsInChildren(_items);
        foreach (var item in _items) item.Refresh();
    }
}
