/*
 * Once, a short delay after the start, shifts the top items down and the bottom items up by fixed
 * offsets, if the global device flag is set.
 */
using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Moves edge-aligned items clear of a screen notch, on devices that have one.</summary>
public sealed class RepositionItem : Behaviour
{
    public Transform[] TopAlignedObjects = Array.Empty<Transform>();
    public Transform[] BottonAlignedObjects = Array.Empty<Transform>();
    public float TOP_OFFSET = 48f, BOTTOM_OFFSET = 48f;
    public float DelayReposition = 0.1f;

    protected override void OnStart()
    {
        if (Globals.bIsIphoneX) Invoke(PositionObjects, DelayReposition);
    }

    private void PositionObjects()
    {
        // The shift is relative to the current position, so a second call would move the items
        // twice.
        foreach (var t in TopAlignedObjects) t.LocalPosition -= new Vector3(0, TOP_OFFSET, 0);
        foreach (var t in BottonAlignedObjects) t.LocalPosition += new Vector3(0, BOTTOM_OFFSET, 0);
    }
}
