using System.Numerics;

namespace Varokan.Desktop.Sprites;

/// <summary>A sprite rendered into an atlas at <see cref="PixelsPerUnit"/>; <see cref="Size"/> is its drawing's own size in canvas units.</summary>
internal readonly record struct SpriteImage(AtlasRegion Region, Vector2 Size, float PixelsPerUnit);
