using Varokan.Engine.Graphics;

namespace Varokan.Game.World;

/// <summary>How the design graphs' editor draws a kind of connection between nodes.</summary>
public sealed record NodeConnectionType(string Identifier, Color Colour, Type? ValueType)
{
    /// <summary>The forward way from node to node, carrying the walk's step value.</summary>
    public static readonly NodeConnectionType PlatformGroupForwardType = new("PlatformGroupForward", new Color(0, 1, 1), typeof(float));

    /// <summary>The backward way, taken where a node has no forward exit.</summary>
    public static readonly NodeConnectionType PlatformGroupBackType = new("PlatformGroupBack", new Color(1, 0.92f, 0.016f), null);

    /// <summary>The attack graph's forward way from node to node.</summary>
    public static readonly NodeConnectionType AttackPatternForwardType = new("AttackPatternForward", new Color(0, 1, 0), typeof(float));

    /// <summary>The attack graph's reversed way.</summary>
    public static readonly NodeConnectionType AttackPatternBackType = new("AttackPatternBack", new Color(1, 0.92f, 0.016f), null);
}
