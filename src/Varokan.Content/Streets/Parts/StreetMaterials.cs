/*
 * Holds one static instance of each street material; since pieces refer to the same object,
 * changing a property at run time shows on every piece that uses it.
 */
using Varokan.Engine.Graphics;

namespace Varokan.Content.Streets;

/// <summary>Shared materials, so that pieces of one kind batch together.</summary>
public static class StreetMaterials
{
    public static readonly Material Solid = new() { Name = "Street" };
    public static readonly Material Glow = new() { Name = "Glow", Shader = "unlit" };
    public static readonly Material Shadow = new() { Name = "BlobShadow", Shader = "unlit", Transparent = true, RenderQueue = 1 };
    public static readonly Material Water = new() { Name = "Water", Transparent = true, RenderQueue = 1 };
}
