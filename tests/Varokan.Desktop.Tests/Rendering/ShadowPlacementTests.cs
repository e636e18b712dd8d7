using System.Numerics;
using Varokan.Desktop.Rendering;
using Varokan.Desktop.Tests.Support;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;

namespace Varokan.Desktop.Tests.Rendering;

[Collection(WorldTests.Name)]
public sealed class ShadowPlacementTests : IDisposable
{
    private const int RoofLayer = 3;
    private readonly string _data = Directory.CreateTempSubdirectory("varokan-shadow-").FullName;
    private readonly World _world;

    public ShadowPlacementTests()
    {
        _world = new World(new WorldOptions { DataFolder = _data, AssetFolder = _data, Preferences = PreferenceStore.InMemory() });
        var roof = new SceneObject("Lorry roof") { Layer = RoofLayer };
        roof.Transform.Position = new Vector3(0, 1.5f, 10);
        roof.AddComponent<BoxCollider>().Size = new Vector3(3, 1, 8); // top at y = 2
        _world.Add(roof);
        _world.Step();
        RenderSettings.GroundHeight = 0f;
    }

    // A caster's x, its lowest point, the layers that catch shadows, and where its shadow lies.
    [Theory]
    [InlineData(0f, 2f, 1 << RoofLayer, 2f)]     // standing on the roof
    [InlineData(0f, 4f, 1 << RoofLayer, 2f)]     // jumping above it
    [InlineData(6f, 1f, 1 << RoofLayer, 0f)]     // beside the lorry: the street
    [InlineData(0f, 2f, 1 << (RoofLayer + 1), 0f)] // the roof's layer catches none
    [InlineData(0f, 2f, 0, 0f)]                  // no receivers at all
    public void A_blob_shadow_lies_on_what_is_under_its_caster(float x, float bottom, int receivers, float expected)
    {
        RenderSettings.ShadowReceiverLayers = receivers;
        var caster = Bounds.FromMinMax(new Vector3(x - 0.5f, bottom, 9.5f), new Vector3(x + 0.5f, bottom + 1.8f, 10.5f));

        Assert.Equal(expected, ShadowPlacement.Height(caster), 3);
    }

    public void Dispose()
    {
        RenderSettings.ShadowReceiverLayers = 0;
        _world.Quit();
        Directory.Delete(_data, recursive: true);
    }
}
