using Varokan.Engine.Graphics;

namespace Varokan.Game.World;

/// <summary>How the design graph's editor draws a kind of connection between nodes.</summary>
public sealed record PlatformGroupConnectionType(string Identifier, Color Colour, Type? ValueType)
{
    /// <summary>The forward way from node to node, carrying the walk's step value.</summary>
    public static readonly PlatformGroupConnectionType PlatformGroupForwardType = new("PlatformGroupForward", new Color(0, 1, 1), typeof(float));

    /// <summary>The backward way, taken where a node has no forward exit.</summary>
    public static readonly PlatformGroupConnectionType PlatformGroupBackType = new("PlatformGroupBack", new Color(1, 0.92f, 0.016f), null);
}
