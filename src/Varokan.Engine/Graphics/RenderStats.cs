namespace Varokan.Engine.Graphics;

/// <summary>What the host drew in the last frame; the bench prints these.</summary>
public static class RenderStats
{
    public static int DrawCalls { get; set; }
    public static int Triangles { get; set; }

    /// <summary>Renderers left out because they were outside every camera's view.</summary>
    public static int Culled { get; set; }

    public static int MeshUploads { get; set; }
}
