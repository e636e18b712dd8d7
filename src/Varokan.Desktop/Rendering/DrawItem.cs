using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;

namespace Varokan.Desktop.Rendering;

/// <summary>One renderer that a camera will draw this frame; <see cref="Bounds"/> is its world box before the bend.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, Material Material, Matrix4x4 World, Bounds Bounds, float Distance);
