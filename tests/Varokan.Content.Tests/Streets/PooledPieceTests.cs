/*
 * Builds templates from the street's pools and compares the meshes of the copies. One test builds
 * each template twice and wants the very same mesh objects; the other builds two sibling templates
 * and wants different geometry or colours. Together they bound the sharing of meshes: wide enough
 * to cover copies, but not so wide that siblings get each other's.
 */
using Varokan.Content.Characters.Boss;
using Varokan.Content.Streets;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Tests.Streets;

/// <summary>The pieces the street pools fill up with: every copy draws the same meshes, built once.</summary>
public sealed class PooledPieceTests
{
    private static List<Template> PooledTemplates()
    {
        var all = new List<Template>();
        all.AddRange(Obstacles.Templates());
        all.AddRange(Pickups.PowerUps());
        all.AddRange(Pickups.Collectibles());
        all.AddRange(Pickups.FestivalItems());
        all.AddRange(Pickups.Letters());
        all.AddRange(BossShots.Templates());
        return all;
    }

    /// <summary>
    /// Lists the meshes in the order the renderers are found, inactive ones included, because both
    /// tests pair meshes by position in the list.
    /// </summary>
    private static List<Mesh> Meshes(SceneObject root)
    {
        var meshes = new List<Mesh>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (r.Mesh is not null) meshes.Add(r.Mesh);
        return meshes;
    }

    [Fact]
    public void A_second_copy_of_a_piece_reuses_every_mesh_of_the_first()
    {
        foreach (var template in PooledTemplates())
        {
            var first = Meshes(template.Build());
            var second = Meshes(template.Build());
            Assert.Equal(first.Count, second.Count);
            // Same compares references, so a mesh rebuilt with equal contents still fails.
            for (int i = 0; i < first.Count; i++) Assert.Same(first[i], second[i]);
        }
    }

    // Pieces built by one builder from different inputs must not pick up each other's meshes.
    [Theory]
    [InlineData("OBS_Lorry", "OBS_RampLorry")]
    [InlineData("OBS_PortalEntry", "OBS_PortalExit")]
    [InlineData("Shot_SmallRed", "Shot_LargeRed")]
    [InlineData("PU_Magnet", "PU_Shield")]
    public void Sibling_pieces_keep_their_own_looks(string one, string other)
    {
        var templates = PooledTemplates();
        var a = Meshes(templates.Find(t => t.Name == one)!.Build());
        var b = Meshes(templates.Find(t => t.Name == other)!.Build());
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            if (a[i].Name is "BlobShadow" or "Ramp") continue;
            // A pair fails only if vertices and colours both match: the same shape in another
            // colour passes.
            Assert.False(a[i].Vertices.AsSpan().SequenceEqual(b[i].Vertices) && a[i].Colors.AsSpan().SequenceEqual(b[i].Colors), a[i].Name);
        }
    }
}
