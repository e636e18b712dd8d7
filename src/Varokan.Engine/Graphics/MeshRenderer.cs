using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Graphics;

/// <summary>Draws a mesh at its object's transform while the object is active and this is enabled.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The lightmap index of a renderer that uses none.</summary>
    public const int NoLightmap = 255;

    private Material? _material;
    private bool _ownsMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>The material drawn with, often shared by many renderers.</summary>
    public Material? Material
    {
        get => _material;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// This renderer's own material, to change without touching others: the first call replaces a
    /// shared material with a copy, later calls return that copy. Null without a material.
    /// </summary>
    public Material? OwnMaterial()
    {
        if (_material is null || _ownsMaterial) return _material;
        _material = _material.Clone();
        _ownsMaterial = true;
        return _material;
    }

    /// <summary>Casts a blob shadow on the ground.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>
    /// Which baked lightmap this renderer reads, or <see cref="NoLightmap"/>. Scenes keep and move
    /// this setting with their renderers; the desktop host lights every mesh live and bakes no
    /// lightmaps, so it does not change the picture there.
    /// </summary>
    public int LightmapIndex { get; set; } = NoLightmap;

    /// <summary>Where in its lightmap the renderer's second texture coordinates land: tiling x, tiling y, offset x, offset y.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1f, 1f, 0f, 0f);
}
