using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Game.Run;

/// <summary>
/// Plays a sprite sheet on its object's mesh: the texture is a grid of <see cref="colCount"/> by
/// <see cref="rowCount"/> cells, and <see cref="totalCells"/> of them, from the cell at
/// (<see cref="rowNumber"/>, <see cref="colNumber"/>), show in turn left to right and top to
/// bottom at <see cref="fps"/> cells a second of game time.
/// </summary>
public sealed class TileAnimation : Behaviour
{
    public int colCount = 4;
    public int rowCount = 4;
    public int rowNumber;
    public int colNumber;
    public int totalCells = 4;
    public int fps = 10;

    private Material? material;

    // Each sheet keeps its own frame, even where several objects share one material.
    protected override void OnStart() => material = GetComponent<MeshRenderer>()?.OwnMaterial();

    protected override void OnFrame()
    {
        if (material is null) return;
        var (scale, offset) = Cell(Time.GameTime);
        material.TextureScale = scale;
        material.TextureOffset = offset;
    }

    /// <summary>The texture scale and offset that show the cell due at <paramref name="gameTime"/>; a sheet without cells shows the whole picture.</summary>
    public (Vector2 Scale, Vector2 Offset) Cell(float gameTime)
    {
        if (colCount <= 0 || rowCount <= 0 || totalCells <= 0) return (Vector2.One, Vector2.Zero);
        int index = (int)(gameTime * fps) % totalCells;
        if (index < 0) index += totalCells;
        int column = index % colCount;
        int row = index / colCount;
        // Texture coordinates start at the picture's top-left, so the first row is at offset 0.
        var scale = new Vector2(1f / colCount, 1f / rowCount);
        var offset = new Vector2((float)(colNumber + column) / colCount, (float)(rowNumber + row) / rowCount);
        return (scale, offset);
    }
}
