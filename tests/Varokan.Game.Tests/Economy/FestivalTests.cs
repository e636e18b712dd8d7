/*
 * Plays runs during a festival and checks how pots and sweets move the saved counts, the panel's
 * meter and the run's coins. PlayDuring sets the targets and starts the run, Collect applies one
 * pickup and waits for the meter to settle, and the tests then compare the label, the bar, the
 * level coins and the flight power-up. The game manager's counts run on past a full set, while the
 * label shows the remainder within the current one. A full set of pots starts a flight; a full set
 * of sweets pays coins.
 */
using Varokan.Engine.Input;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Economy;

/// <summary>The festival's lifetime counts and the run's meter over the shipped main scene.</summary>
// The world's own profile, not the in-memory one of ProfileTest: the preferences stay those the scene started with.
[Collection(ProfileCollection.Name)]
public sealed class FestivalTests : IDisposable
{
    private readonly RunWorld _run = new();

    public void Dispose() => _run.Dispose();

    private TopLeftPanel Panel => TopLeftPanel.instance!;

    private Label Count => Panel.collectionLabel!;

    // Starts a run with the festival in force, as a launch with that festival configured would.
    private void PlayDuring(Festival festival, int matkiTarget = 3, int modakTarget = 2, int modakCoins = 250)
    {
        // The targets go into the config before CheckForActiveFestival looks at it, and that check
        // comes before Play, so that the run starts with this festival's meter.
        var data = _run.Game.festivalsConfig.data;
        data.festival = festival;
        data.matkiData.collectionTarget = matkiTarget;
        data.modakData.collectionTarget = modakTarget;
        data.modakData.rewardAmount = modakCoins;
        _run.Game.CheckForActiveFestival();
        _run.Play();
        _run.Game.godMode = true;
        // Out of the middle lane, where the opening coin rows lie, so that only festival rewards move the coins.
        _run.Swipe(SwipeDirection.Left);
        _run.Host.Step(30);
    }

    /// <summary>
    /// The pickup is applied directly, with no object on the street and no collision involved.
    /// </summary>
    private void Collect(PowerUpTypes kind)
    {
        PowerUpPickup.Apply(kind, false, DataManager.instance!, _run.Game);
        // Longer than any fill step of the shipped data.
        _run.Host.Step(90);
    }

    [Fact]
    public void The_counts_start_at_zero_unstored_and_every_item_is_stored_at_once()
    {
        Assert.Equal(0, _run.Game.maktiCollected);
        Assert.Equal(0, _run.Game.modakCollected);
        // Reading a count must not write it: the keys stay absent until the first item is added.
        Assert.False(Prefs.HasKey(GameManager.MatkiCollectedKey));
        Assert.False(Prefs.HasKey(GameManager.ModakCollectedKey));

        // No save is called here; the assignment alone has to write the preference, for a step of
        // two as well as one.
        _run.Game.maktiCollected++;
        _run.Game.modakCollected += 2;

        Assert.Equal(1, Prefs.GetInt(GameManager.MatkiCollectedKey));
        Assert.Equal(2, Prefs.GetInt(GameManager.ModakCollectedKey));
    }

    [Fact]
    public void A_full_set_of_pots_starts_the_flight_hides_the_meter_until_it_lands_and_restarts_the_count()
    {
        PlayDuring(Festival.Janmasthami);
        var holder = Panel.fillHolder!;
        Assert.True(holder.ActiveInHierarchy);
        Assert.Equal("0/3", Count.Text);

        Collect(PowerUpTypes.Matki);
        Collect(PowerUpTypes.Matki);
        Assert.Equal("2/3", Count.Text);
        Assert.False(PowerUpManager.Running(PowerUpTypes.Matki));
        // The bar stands two thirds of the way from empty to full.
        var bar = Panel.festFillBar!;
        // Both sides are cut to whole units, so that a small difference in the fraction does not
        // fail the test.
        Assert.Equal((int)(2f / 3 * (Panel.fillMax - Panel.fillMin) + Panel.fillMin), (int)bar.Height);
        Assert.True(bar.Height > Panel.fillMin);

        Collect(PowerUpTypes.Matki);
        Assert.True(PowerUpManager.Running(PowerUpTypes.Matki));
        Assert.NotEmpty(FlyCoinsManager.instance!.skyCoins);
        Assert.False(holder.ActiveSelf);

        // Allows up to 1800 frames for the flight to end; the two frames after it let the panel
        // bring its meter back.
        Assert.True(_run.Host.RunUntil(() => !PowerUpManager.Running(PowerUpTypes.Matki), 60 * 30), "The festival flight never ended");
        _run.Host.Step(2);
        Assert.True(holder.ActiveSelf);
        Assert.Equal("0/3", Count.Text);
        // The stored count stays at 3 while the label shows the remainder of 3 by 3, which is 0.
        Assert.Equal(3, _run.Game.maktiCollected);
    }

    [Fact]
    public void A_full_set_of_sweets_pays_its_coins_into_the_run_once()
    {
        PlayDuring(Festival.Ganesha);
        Assert.Equal("0/2", Count.Text);
        int before = DataManager.instance!.getLevelCoins();

        Collect(PowerUpTypes.Modak);
        // The first sweet of two pays nothing; the second adds the 250 coins that PlayDuring sets
        // by default.
        Assert.Equal(before, DataManager.instance!.getLevelCoins());
        Assert.Equal("1/2", Count.Text);

        Collect(PowerUpTypes.Modak);
        Assert.Equal(before + 250, DataManager.instance!.getLevelCoins());
        Assert.Equal("0/2", Count.Text);
        Assert.False(PowerUpManager.Running(PowerUpTypes.Matki));
        // Another 90 frames would reveal a payment repeated after the fill has ended.
        _run.Host.Step(90);
        Assert.Equal(before + 250, DataManager.instance!.getLevelCoins());
    }

    [Theory]
    [InlineData("next sweet")]
    [InlineData("pause")]
    public void Coins_announced_for_a_full_set_are_paid_once_when_the_fill_is_cut(string cut)
    {
        PlayDuring(Festival.Ganesha);
        int before = DataManager.instance!.getLevelCoins();
        Collect(PowerUpTypes.Modak);

        // This sweet completes the set. Collect is not used because its 90 frames would let the
        // fill finish; two frames leave it under way when the cut comes.
        PowerUpPickup.Apply(PowerUpTypes.Modak, false, DataManager.instance!, _run.Game);
        _run.Host.Step(2);
        // The extra sweet is the third, one into the next set of two, so it earns no coins of its
        // own.
        if (cut == "next sweet") Collect(PowerUpTypes.Modak);
        else
        {
            // The pause screen hides the panel in the middle of the fill.
            Panel.SceneObject.SetActive(false);
            _run.Host.Step(90);
            Panel.SceneObject.SetActive(true);
            _run.Host.Step(90);
        }

        Assert.Equal(before + 250, DataManager.instance!.getLevelCoins());
    }

    [Fact]
    public void A_sweet_on_the_street_counts_once_for_the_hero_and_never_for_a_rival_runner()
    {
        PlayDuring(Festival.Ganesha);
        var hero = _run.HeroPosition;
        var sweet = Engine.Scenes.SceneObject.Create("Modak");
        sweet.Layer = Content.Scenes.RunLayers.Trigger;
        var volume = sweet.AddComponent<Engine.Physics.BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new System.Numerics.Vector3(1, 3, 1);
        sweet.AddComponent<FestivalItem>();
        sweet.Transform.Position = hero + new System.Numerics.Vector3(0, 1, 6);
        var rival = Engine.Scenes.SceneObject.Create("Rival");
        rival.Layer = Content.Scenes.RunLayers.AI;
        rival.AddComponent<Engine.Physics.BoxCollider>().Size = System.Numerics.Vector3.One;
        // The rival stands right in the sweet while the hero is still six units short of it, so a
        // count within these five frames could only come from the rival.
        rival.Transform.Position = sweet.Transform.Position;
        _run.Host.Step(5);
        Assert.Equal(0, _run.Game.modakCollected);

        rival.SetActive(false);
        // The hero passes through the sweet three times, a few frames inside its volume each time.
        for (int i = 0; i < 60; i++)
        {
            // Ten frames on the hero, then ten frames 20 units ahead, three times over in 60
            // frames: the volume is entered again and again, yet the sweet counts once.
            sweet.Transform.Position = _run.HeroPosition + new System.Numerics.Vector3(0, 1, i % 20 < 10 ? 0 : 20);
            _run.Host.Step();
        }
        Assert.Equal(1, _run.Game.modakCollected);
    }

    [Fact]
    public void Only_the_active_festival_look_shows_and_a_festival_without_a_meter_shows_none()
    {
        PlayDuring(Festival.IndependenceDay);
        Assert.All(Panel.festFillObjects, look => Assert.False(look.fillObjectHolder!.ActiveSelf));
        Collect(PowerUpTypes.Matki);
        Assert.False(PowerUpManager.Running(PowerUpTypes.Matki));

        // The festival is changed directly in the middle of the run, so the panel is initialized
        // again by hand to take up the new look.
        _run.Game.activeFestival = Festival.ValentinesDay;
        Panel.InitializeFestivalCollection();
        Assert.Equal([Festival.ValentinesDay], Panel.festFillObjects.Where(l => l.fillObjectHolder!.ActiveSelf).Select(l => l.festival));
    }
}
