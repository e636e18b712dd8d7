/*
 * Checks three parts of how the endless track is put together: which section a distance falls in,
 * whether a spacing rule lets a template appear, and which platform a weighted draw picks. The
 * section and draw tests build a small scene in a headless host, step it once and question the
 * component; the spacing test fills a history by hand. Random draws use a fixed seed, so their
 * results repeat from run to run.
 */
using System.Numerics;
using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>Sections by distance, the spacing rules between templates, and the weighted choice of a template.</summary>
// The headless world is one static, so these run one at a time with the other world tests.
[Collection(ProfileCollection.Name)]
public sealed class AppearanceRulesTests : IDisposable
{
    /// <summary>
    /// Each test gets its own host with a fresh temporary data folder, so no saved data carries
    /// over; Dispose closes the host.
    /// </summary>
    private readonly HeadlessHost _host = new(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-rules-").FullName, AssetFolder = Resources.AssetFolder });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The fields are set while the scene is being built, before the step that gives the component
    /// its first frame. The callback has filled s by the time Load returns, which is what the final
    /// s! relies on.
    /// </summary>
    private SectionSelection Sections(SectionSelectionType type, DistanceValueList list, int start = 0, int end = 0)
    {
        SectionSelection? s = null;
        _host.Load("Sections", b =>
        {
            s = b.Add("Sections").AddComponent<SectionSelection>();
            s.sectionSelectionType = type;
            s.sectionList = list;
            s.startSection = start;
            s.endSection = end;
        });
        _host.Step();
        return s!;
    }

    /// <summary>
    /// Start and end value are the same, so the curve gives this value at any distance a test asks
    /// for.
    /// </summary>
    private static DistanceValueList Constant(float value) => new(new DistanceValue(0, value, 0, value, false));

    [Fact]
    public void Each_mode_gives_the_section_its_curve_asks_for()
    {
        // None ignores the curve and stays at 0, while Linear drops the fraction: 2.7 gives
        // section 2, not 3.
        Assert.Equal(0, Sections(SectionSelectionType.None, Constant(2.7f)).getSection(500, false));
        Assert.Equal(2, Sections(SectionSelectionType.Linear, Constant(2.7f)).getSection(500, false));

        GameRandom.Source = new RandomSource(5);
        var always = Sections(SectionSelectionType.ProbabilityRandom, Constant(1f), 1, 3);
        var drawn = new HashSet<int>();
        // The distance grows by 55 with each call, so no two calls ask about the same spot.
        for (int i = 0; i < 60; i++) drawn.Add(always.getSection(i * 55f, false));
        // All three must turn up among the 60 draws and nothing else, which shows that the start
        // and end sections are both included.
        Assert.Equal([1, 2, 3], drawn.Order());

        var never = Sections(SectionSelectionType.ProbabilityRandom, Constant(0f), 1, 3);
        // A probability of 0 gives section 0, which lies outside the range 1 to 3.
        for (int i = 0; i < 60; i++) Assert.Equal(0, never.getSection(i * 55f, false));

        var loop = Sections(SectionSelectionType.ProbabilityLoop, Constant(1f), 1, 3);
        var walked = new List<int>();
        for (int i = 0; i < 5; i++) walked.Add(loop.getSection(i * 55f, false));
        // The loop goes through the range in order and wraps from the end section back to the
        // start.
        Assert.Equal([1, 2, 3, 1, 2], walked);
    }

    /// <summary>
    /// The two cases differ by a single piece: with five placed since the target the template must
    /// still wait, with six it may appear.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_template_waits_until_enough_pieces_stand_between_it_and_its_target(int placedSince, bool allowed)
    {
        var history = new InfiniteObjectHistory();
        // Room for four templates, which covers the indices 2 (the target) and 3 (the pieces
        // placed after it).
        history.init(4);
        var target = new InfiniteObject();
        history.objectSpawned(2, 0, ObjectLocation.Center, 0, ObjectType.Obstacle, target);
        for (int i = 0; i < placedSince; i++) history.objectSpawned(3, 0, ObjectLocation.Center, 0, ObjectType.Obstacle, target);
        // Set directly, because nothing travels in this test and the history would otherwise not
        // show the distance.
        history.totalDistance[(int)ObjectLocation.Center] = 500;
        var rule = new ScoreObjectCountRule(10, false, 5, new DistanceValue(0, 1, 0, 1, false));
        rule.init(history);
        Assert.Equal(allowed, rule.canSpawnObject(100, ObjectType.Obstacle, 2, ObjectType.Obstacle));
    }

    /// <summary>
    /// Given no sections, the platform may appear in section 0, as the weighted test shows; given
    /// some, it is limited to those.
    /// </summary>
    private static Template Platform(string name, float probability, params int[] sections) => new(name, () =>
    {
        var o = new SceneObject(name);
        var p = o.AddComponent<PlatformObject>();
        p.overrideSize = new Vector3(6, 0, 50);
        p.sections = [.. sections];
        o.AddComponent<AppearanceProbability>().occurProbabilities = Constant(probability);
        return o;
    });

    private InfiniteObjectManager Pools(params Template[] platforms)
    {
        InfiniteObjectManager? pools = null;
        _host.Load("Pools", b =>
        {
            var root = b.Add("World");
            pools = root.AddComponent<InfiniteObjectManager>();
            pools.platforms = platforms;
            root.AddComponent<InfiniteObjectHistory>();
        });
        _host.Step();
        // The history is sized from the pools' object count before the pools are initialised. Keep
        // this order, and call it only after the step, once both components exist.
        InfiniteObjectHistory.instance!.init(pools!.getTotalObjectCount());
        pools.init();
        return pools;
    }

    [Fact]
    public void The_weighted_choice_follows_the_probabilities_and_skips_what_the_section_forbids()
    {
        GameRandom.Source = new RandomSource(11);
        // Weights 1 and 3 should give about 1000 and 3000 picks out of 4000, a ratio near 3.
        // "Elsewhere" has the largest weight but belongs to section 2, so a missing section check
        // would show at once.
        var pools = Pools(Platform("Rare", 1), Platform("Common", 3), Platform("Elsewhere", 5, 2));
        var counts = new int[3];
        var here = new ObjectSpawnData { section = 0 };
        for (int i = 0; i < 4000; i++) counts[pools.getNextObjectIndex(ObjectType.Platform, here)]++;
        Assert.Equal(0, counts[2]);
        // The cast keeps this from being an integer division, which would cut a ratio of 2.9 down
        // to 2.
        Assert.InRange(counts[1] / (float)counts[0], 2.6f, 3.4f);
    }

    [Fact]
    public void Nothing_is_chosen_when_no_template_may_appear()
    {
        var pools = Pools(Platform("Zero", 0), Platform("Other section", 1, 4));
        // One platform is ruled out by its zero weight, the other by its section, and -1 reports
        // that there is no choice. Callers must test for it before using it as an index.
        Assert.Equal(-1, pools.getNextObjectIndex(ObjectType.Platform, new ObjectSpawnData { section = 0 }));
    }
}
