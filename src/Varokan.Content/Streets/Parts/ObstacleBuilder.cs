using System.Numerics;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.World;

namespace Varokan.Content.Streets;

/// <summary>Assembles an obstacle piece: shared mesh, hit volume, blob shadow and the piece's settings.</summary>
internal static class ObstacleBuilder
{
    // The hit volume is this share of the visible size, so grazing an edge is a stumble and not a crash.
    private const float StumbleShare = 0.6f;

    public static SceneObject Make<T>(string name, Mesh? mesh, Vector3 hitCentre, Vector3 hitSize, ObstacleObject.ObstacleType type, bool isJump, int layer = RunLayers.Obstacle)
        where T : ObstacleObject, new()
    {
        var o = PieceFactory.Object(name, mesh);
        PieceFactory.Trigger(o, hitCentre, hitSize, layer);
        var piece = o.AddComponent<T>();
        piece.m_obstacletype = type;
        piece.isJump = isJump;
        piece.stumbleBoundCenter = hitCentre;
        piece.stumbleBoundSize = hitSize * StumbleShare;
        PieceFactory.BlobShadow(o, hitSize.X, hitSize.Z);
        return o;
    }
}
