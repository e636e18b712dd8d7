/*
 * Registers the letter templates, then loads each from A to Z by its resource path and inspects
 * the mesh renderer found inside.
 */
using Varokan.Content.Streets.Letters;
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Progression;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Streets;

/// <summary>The letter tiles of the daily word, read back as the street's letter piece reads them.</summary>
public sealed class LetterTileTests
{
    [Fact]
    public void Every_capital_has_a_hidden_tile_whose_mesh_names_its_letter()
    {
        LetterTiles.Register();
        for (char c = 'A'; c <= 'Z'; c++)
        {
            // The path is the folder with the letter appended. A template that is missing or has
            // no renderer ends the test here or on the next line.
            var renderer = Resources.Load<Template>(GameManager.LetterTemplateFolder + c)!.Prototype.GetComponentInChildren<MeshRenderer>(includeInactive: true)!;
            Assert.Equal(c, DailyWordPickup.LetterOf(renderer.Mesh));
            Assert.False(renderer.Enabled);
            Assert.True(renderer.Mesh!.TriangleCount > 0);
        }
    }
}
