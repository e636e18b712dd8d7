using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>
/// Gives its object's renderer a lightmap and the place in it, on request: a piece placed at run
/// time keeps the lighting it was baked with.
/// </summary>
public sealed class SetLightmapsManually : Behaviour
{
    public int m_lightmapIndex = MeshRenderer.NoLightmap;
    public float m_lightmapTilingX = 1f;
    public float m_lightmapTilingY = 1f;
    public float m_lightmapOffsetX;
    public float m_lightmapOffsetY;

    /// <summary>A one-shot request: the next apply hands the values to the renderer and clears it.</summary>
    public bool m_setLightmapValues;

    /// <summary>Applies the values in the start step.</summary>
    public bool m_bSetOnStart;

    protected override void OnStart()
    {
        if (m_bSetOnStart) SetLightmapValues();
    }

    /// <summary>Hands the values to the renderer once, when they were asked for.</summary>
    public void SetLightmapValues()
    {
        if (!m_setLightmapValues) return;
        m_setLightmapValues = false;
        if (GetComponent<MeshRenderer>() is not { } renderer) return;
        renderer.LightmapIndex = m_lightmapIndex;
        renderer.LightmapScaleOffset = new Vector4(m_lightmapTilingX, m_lightmapTilingY, m_lightmapOffsetX, m_lightmapOffsetY);
    }

    /// <summary>Copies the renderer's current lightmap settings into these fields, to be applied on start.</summary>
    public void GetLightmapValues()
    {
        if (GetComponent<MeshRenderer>() is not { } renderer) return;
        m_lightmapIndex = renderer.LightmapIndex;
        var so = renderer.LightmapScaleOffset;
        (m_lightmapTilingX, m_lightmapTilingY, m_lightmapOffsetX, m_lightmapOffsetY) = (so.X, so.Y, so.Z, so.W);
        m_bSetOnStart = true;
    }
}
