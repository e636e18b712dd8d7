/*
 * Measures the managed memory that a settled world allocates per step. The test builds a hundred
 * parent chains, hangs box colliders on some of their pieces and adds one capsule runner on a
 * layer paired with theirs. A local frame function shifts the chain roots and steps the world; it
 * runs unmeasured first, then again between two readings of the allocation counter.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Scenes;

public class AllocationTests
{
    private const int Chains = 100, ChainLength = 30; // 3,000 objects

    [Fact]
    public void A_warm_step_over_three_thousand_objects_allocates_nothing()
    {
        Layers.Define(12, "Runner");
        Layers.Define(13, "Pickup");
        Layers.SetTriggerPair(12, 13, true);
        using var w = new TestWorld(_ => { });
        var roots = new List<SceneObject>();
        for (int c = 0; c < Chains; c++)
        {
            // Track pieces hang in long parent chains moved by their root.
            var root = w.Spawn("Track");
            root.Transform.Position = new Vector3(c % 10 * 3f, 0, c / 10 * 40f);
            roots.Add(root);
            var parent = root.Transform;
            for (int i = 1; i < ChainLength; i++)
            {
                var piece = SceneObject.Create("Piece", parent);
                piece.Transform.LocalPosition = new Vector3(0, 0, 1.2f);
                // Indices 3 to 27 give nine boxes per chain: 6, 12, 18 and 24 become triggers, the
                // other five stay solid.
                if (i % 3 == 0)
                {
                    piece.Layer = 13;
                    var box = piece.AddComponent<BoxCollider>();
                    box.IsTrigger = i % 2 == 0;
                    box.Size = new Vector3(0.5f);
                }
                parent = piece.Transform;
            }
        }
        var runner = w.Spawn("Runner");
        runner.Layer = 12;
        runner.AddComponent<CapsuleCollider>();

        void Frame(int i)
        {
            // Everything moves, so matrices, bounds, the sort and the contacts are all exercised.
            var shift = new Vector3(0, 0, -0.5f);
            // 120 frames of -0.5 and 120 back make a 60 unit round trip, so 480 warm-up frames
            // visit each offset twice before measuring starts.
            for (int r = 0; r < roots.Count; r++) roots[r].Transform.Position += i % 240 < 120 ? shift : -shift;
            w.Step();
        }
        for (int i = 0; i < 480; i++) Frame(i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
