/*
 * Checks three effects that write to a MeshRenderer: a scrolling texture, a sprite sheet and
 * manual lightmap values. Place builds a scene with one object that carries the renderer and the
 * effect, and the host then runs it for a known time. The tests read the result from the
 * renderer's material or lightmap fields, and the texture tests also check that the shared
 * material keeps its own values.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>Scrolling textures, sprite sheets and lightmap settings on a mesh in a one-object scene.</summary>
[Collection(ProfileCollection.Name)]
public sealed class SurfaceEffectTests : IDisposable
{
    /// <summary>
    /// One static material for the whole class: an effect that wrote to it, and not to the
    /// renderer's own copy, would also change what later tests see.
    /// </summary>
    private static readonly Material Shared = new() { Name = "Shared", Texture = "Textures/shield_shimmer" };
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-fx-").FullName;
    private readonly HeadlessHost _host;

    public SurfaceEffectTests() => _host = new HeadlessHost(new WorldOptions { DataFolder = _folder, AssetFolder = AppContext.BaseDirectory });

    public void Dispose()
    {
        // The time scale is static, and the scrolling test leaves it at 0, which would freeze the
        // tests after it.
        Time.Scale = 1f;
        _host.Dispose();
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// The effect is set up before its object joins the scene, so the values are in place for its
    /// first step. The two locals are filled inside the callback, which is why Load must have run
    /// it before the return.
    /// </summary>
    private (T Effect, MeshRenderer Renderer) Place<T>(Action<T> setUp) where T : Behaviour, new()
    {
        T? effect = null;
        MeshRenderer? renderer = null;
        _host.Load("Surface", scene =>
        {
            var o = new SceneObject("Sheet");
            renderer = o.AddComponent<MeshRenderer>();
            renderer.Material = Shared;
            effect = o.AddComponent<T>();
            setUp(effect);
            scene.Add(o);
        });
        return (effect!, renderer!);
    }

    [Fact]
    public void A_scrolling_texture_wraps_its_offset_stands_still_at_time_scale_0_and_leaves_the_shared_material_alone()
    {
        var (scroll, renderer) = Place<ScrollTexture>(s => s.scrollDir = new Vector2(0.5f, -0.75f));

        _host.Run(1.5);
        // 0.75 and -1.125 after 1.5 s, give or take the first step: kept within one repeat.
        Assert.InRange(renderer.Material!.TextureOffset.X, 0.7f, 0.76f);
        // The wrap keeps the sign: -0.75 a second gives -1.125 after 1.5 seconds, which becomes
        // -0.125 and not 0.875.
        Assert.InRange(renderer.Material.TextureOffset.Y, -0.14f, -0.1f);
        Assert.Equal(renderer.Material.TextureOffset, scroll.offsetvector);
        Assert.Equal(Vector2.Zero, Shared.TextureOffset);

        var held = renderer.Material.TextureOffset;
        Time.Scale = 0f;
        _host.Step(30);
        Assert.Equal(held, renderer.Material.TextureOffset);
    }

    /// <summary>
    /// The cell number is the time times ten, rounded down and wrapped at the cell count. At 0.55 s
    /// on the 4 x 2 sheet it is 5, so column 1 and row 1, which gives u = 1/4 and v = 1/2. With
    /// start row 2, cell 2 lies in row 2 of 4, so v is 0.5.
    /// </summary>
    [Theory]
    // A 4 x 4 sheet of 4 cells at 10 a second walks the top row, a cell each 0.1 s, then starts again.
    [InlineData(4, 4, 4, 0, 0.00f, 0.00f, 0.00f)]
    [InlineData(4, 4, 4, 0, 0.15f, 0.25f, 0.00f)]
    [InlineData(4, 4, 4, 0, 0.35f, 0.75f, 0.00f)]
    [InlineData(4, 4, 4, 0, 0.45f, 0.00f, 0.00f)]
    // Eight cells of a 4 x 2 sheet go on to the second row; a start row shifts every cell down.
    [InlineData(4, 2, 8, 0, 0.55f, 0.25f, 0.50f)]
    [InlineData(4, 4, 4, 2, 0.25f, 0.50f, 0.50f)]
    public void A_sprite_sheet_shows_its_cells_left_to_right_and_top_to_bottom(int cols, int rows, int cells, int startRow, float time, float u, float v)
    {
        var sheet = new TileAnimation { colCount = cols, rowCount = rows, totalCells = cells, rowNumber = startRow };

        var (scale, offset) = sheet.Cell(time);

        Assert.Equal(new Vector2(1f / cols, 1f / rows), scale);
        Assert.Equal(u, offset.X, 3);
        Assert.Equal(v, offset.Y, 3);
    }

    [Fact]
    public void A_sprite_sheet_puts_the_current_cell_on_its_own_copy_of_the_material()
    {
        var (_, renderer) = Place<TileAnimation>(_ => { });
        _host.Run(0.5);

        // The expected cell is computed from the same game time the effect saw, so the check
        // doesn't depend on the default sheet size.
        var (scale, offset) = renderer.GetComponent<TileAnimation>()!.Cell(Time.GameTime);
        Assert.Equal(scale, renderer.Material!.TextureScale);
        Assert.Equal(offset, renderer.Material.TextureOffset);
        Assert.Equal(Vector2.One, Shared.TextureScale);
    }

    [Fact]
    public void Lightmap_values_reach_the_renderer_once_when_asked_and_read_back_from_it()
    {
        var (lightmaps, renderer) = Place<SetLightmapsManually>(l =>
        {
            (l.m_lightmapIndex, l.m_lightmapTilingX, l.m_lightmapOffsetY) = (3, 0.5f, 0.25f);
            l.m_setLightmapValues = true;
            l.m_bSetOnStart = true;
        });
        _host.Step();

        Assert.Equal(3, renderer.LightmapIndex);
        // The vector holds tiling X and Y, then offset X and Y. Only the first and last were set,
        // so 1 and 0 are the defaults.
        Assert.Equal(new Vector4(0.5f, 1f, 0f, 0.25f), renderer.LightmapScaleOffset);
        Assert.False(lightmaps.m_setLightmapValues);

        // A second apply without a new request changes nothing.
        lightmaps.m_lightmapIndex = 7;
        // The first apply cleared m_setLightmapValues, so the new index 7 must not reach the
        // renderer.
        lightmaps.SetLightmapValues();
        Assert.Equal(3, renderer.LightmapIndex);

        renderer.LightmapIndex = 9;
        lightmaps.m_bSetOnStart = false;
        // Reading back also turns m_bSetOnStart on again, which is why the test clears it first.
        lightmaps.GetLightmapValues();
        Assert.Equal(9, lightmaps.m_lightmapIndex);
        Assert.True(lightmaps.m_bSetOnStart);
    }
}
