using Varokan.Content.Scenes;
using Varokan.Content.Streets;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The shipped street dressed for a festival: flags along the pavements and jets over the street on the
/// national days, garlands and hanging pots for Janmashtami, and nothing of either on other days.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class FestivalDressingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-festival-").FullName;
    private readonly HeadlessHost host;

    public FestivalDressingTests() => host = MenuLaunch.Start(folder);

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(Festival.IndependenceDay, true, false)]
    [InlineData(Festival.RepublicDay, true, false)]
    [InlineData(Festival.Janmasthami, false, true)]
    [InlineData(Festival.Ganesha, false, false)]
    public void The_street_laid_during_a_festival_wears_its_dressing(Festival festival, bool flagsAndJets, bool pots)
    {
        var game = GameManager.instance!;
        game.activeFestival = festival;
        game.EnableJets();
        DataManager.instance!.setTutorialState(false);
        game.showTutorial = false;
        game.godMode = true;
        game.PlayGame();
        // Far enough that the pieces ahead are laid anew after the festival began.
        host.Run(8);

        var shown = ShownPieces();
        Assert.True(shown.Count > 3, $"only {shown.Count} scenery pieces out on the street");
        Assert.Equal(flagsAndJets, shown.Exists(p => Dressing(p, FestivalDressing.FlagsName)));
        Assert.Equal(pots, shown.Exists(p => Dressing(p, FestivalDressing.PotsName)));
        Assert.Equal(flagsAndJets, game.flyingJets is { ActiveInHierarchy: true });
        if (!flagsAndJets) return;

        // Over one round of the flypast the formation crosses the sky from one side to the other.
        var formation = game.flyingJets!.Transform.Find(FestivalJets.FormationName)!;
        float least = float.MaxValue, most = float.MinValue;
        for (int i = 0; i < 12 * 60; i++)
        {
            host.Step();
            (least, most) = (MathF.Min(least, formation.LocalPosition.X), MathF.Max(most, formation.LocalPosition.X));
        }
        Assert.True(least < -80 && most > 80, $"The jets only moved between {least} and {most}");
    }

    private static List<SceneryObject> ShownPieces() =>
        SceneManager.ActiveScene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<SceneryObject>()).ToList();

    private static bool Dressing(SceneryObject piece, string name) => piece.Transform.Find(name) is { SceneObject.ActiveSelf: true };
}
