using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// Snaps the scroll view around it so that the child of its object nearest the view's centre
/// comes to the centre, each time a drag ends (a carousel of pages).
/// </summary>
public sealed class CenterOnChild : Behaviour
{
    public float SpringStrength { get; set; } = 0.2f;

    /// <summary>The child last centred, or null.</summary>
    public SceneObject? Centered { get; private set; }

    public event Action<SceneObject>? OnCentered;

    /// <summary>Finds the nearest child and springs to it.</summary>
    public void Recenter() => throw new NotImplementedException(); // TODO

    public void CenterOn(Transform child) => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnDisabled() => throw new NotImplementedException(); // TODO
}
