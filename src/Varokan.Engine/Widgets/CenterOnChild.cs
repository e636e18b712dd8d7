using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Snaps the scroll view around it so that the child of its object nearest the view's centre
/// comes to the centre, each time a drag ends (a carousel of pages).
/// </summary>
public sealed class CenterOnChild : Behaviour
{
    private ScrollView? _view;

    public float SpringStrength { get; set; } = 0.2f;

    /// <summary>The child last centred, or null.</summary>
    public SceneObject? Centered { get; private set; }

    public event Action<SceneObject>? OnCentered;

    /// <summary>Finds the active child nearest the view's centre and springs to it.</summary>
    public void Recenter()
    {
        var view = FindView();
        if (view is null) return;
        var current = view.ContentPosition;
        Transform? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            float d = Vector2.DistanceSquared(view.PositionCentring(child), current);
            if (d < best)
            {
                best = d;
                nearest = child;
            }
        }
        if (nearest is not null) CenterOn(nearest);
    }

    public void CenterOn(Transform child)
    {
        var view = FindView();
        if (view is null) return;
        view.SpringTo(view.PositionCentring(child), SpringStrength);
        Centered = child.SceneObject;
        OnCentered?.Invoke(child.SceneObject);
    }

    protected internal override void OnEnabled()
    {
        _view = FindView();
        if (_view is not null) _view.OnDragFinished += Recenter;
    }

    protected internal override void OnDisabled()
    {
        if (_view is not null) _view.OnDragFinished -= Recenter;
        _view = null;
    }

    private ScrollView? FindView() => _view ?? Transform.Parent?.SceneObject.GetComponentInParent<ScrollView>();
}
