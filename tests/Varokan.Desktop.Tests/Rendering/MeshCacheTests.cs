/*
 * Tests MeshCache with strings in place of GPU handles, so no window is needed. The upload
 * delegate records and returns a handle such as "coin v0", made of the mesh's name and version,
 * and the free delegate records the handle it is given, so the two lists show what went up and
 * what was freed. A frame is played by calling Get for what is drawn and then EndFrame.
 */
using Varokan.Desktop.Rendering;
using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Tests.Rendering;

public class MeshCacheTests
{
    private readonly List<string> _uploaded = new();
    private readonly List<string> _freed = new();
    private readonly MeshCache<string> _cache;

    public MeshCacheTests() =>
        _cache = new MeshCache<string>(m => Record(_uploaded, $"{m.Name} v{m.Version}"), h => _freed.Add(h));

    private static string Record(List<string> list, string handle)
    {
        list.Add(handle);
        return handle;
    }

    [Fact]
    public void A_mesh_is_uploaded_once_and_again_only_after_it_changed()
    {
        var mesh = new Mesh { Name = "coin" };
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal("coin v0", _cache.Get(mesh));
            _cache.EndFrame();
        }
        // Raises the version from 0 to 1. The next Get uploads again and frees the stale copy at
        // once, without waiting for EndFrame.
        mesh.MarkChanged();

        Assert.Equal("coin v1", _cache.Get(mesh));
        Assert.Equal(["coin v0", "coin v1"], _uploaded);
        Assert.Equal(["coin v0"], _freed);
    }

    [Fact]
    public void A_copy_is_freed_after_going_undrawn_for_a_while_and_a_drawn_one_is_kept()
    {
        var dropped = new Mesh { Name = "dropped" };
        var kept = new Mesh { Name = "kept" };
        _cache.Get(dropped);
        // Runs IdleFramesBeforeFree + 1 frames: the first EndFrame closes the frame in which the
        // dropped mesh was drawn, and the rest are its idle ones.
        for (int frame = 0; frame <= MeshCache<string>.IdleFramesBeforeFree; frame++)
        {
            _cache.Get(kept);
            _cache.EndFrame();
        }

        Assert.Equal(["dropped v0"], _freed);
        Assert.Equal(1, _cache.Count);
        _cache.Get(dropped);
        Assert.Equal(3, _uploaded.Count); // it comes back as a fresh upload
    }

    [Fact]
    public void Clearing_frees_every_copy()
    {
        _cache.Get(new Mesh { Name = "a" });
        _cache.Get(new Mesh { Name = "b" });

        _cache.Clear();

        // Sorted because the test does not depend on the order in which Clear frees.
        Assert.Equal(["a v0", "b v0"], _freed.Order());
        Assert.Equal(0, _cache.Count);
    }
}
