using System.Numerics;

namespace Varokan.Game.World;

/// <summary>How the design graph's editor is looking at its canvas.</summary>
public sealed class NodeEditorView
{
    public Vector2 panOffset;
    public float zoom = 1;
}
