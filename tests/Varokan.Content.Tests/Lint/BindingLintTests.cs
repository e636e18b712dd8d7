using System.Reflection;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Xunit.Abstractions;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Every reference the game's compiled code reads is bound by the shipped content, or stands on one of
/// the lists of <see cref="BindingLists"/>: allowed with its reason, or an open visible loss.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BindingLintTests(ITestOutputHelper output) : IDisposable
{
    // Everything the game is compiled from: each may read a component's fields.
    private static readonly Assembly[] Game =
    [
        typeof(Engine.Scenes.Component).Assembly, typeof(Varokan.Game.Run.GameManager).Assembly, typeof(GameContent).Assembly,
        typeof(StandIns.Device.PhoneStandIn).Assembly, typeof(Desktop.Hosting.ShippedGame).Assembly,
    ];

    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Every_reference_the_game_reads_is_bound_in_the_shipped_content_or_listed_with_its_reason()
    {
        var survey = new BindingSurvey();
        var play = new ShippedPlaythrough(launch, moment => survey.Walk(launch, moment));
        play.Play(out int exceptions);
        var reads = FieldReads.Of(Game, out int bodies, out var stores);

        Assert.True(play.Missed.Count == 0, "The play-through missed: " + string.Join("; ", play.Missed));
        Assert.Equal(0, exceptions);
        Assert.True(bodies > 5000 && reads.Count > 3000, $"only {bodies} method bodies with {reads.Count} field loads read");
        Assert.True(survey.ComponentsSeen > 3000, $"only {survey.ComponentsSeen} components walked");

        var empty = survey.All.Where(f => f.EmptyInEveryCopy && reads.Contains(f.Key)).ToDictionary(f => f.Path, StringComparer.Ordinal);
        var faults = new List<string>();
        foreach (var (path, field) in empty.OrderBy(e => e.Key, StringComparer.Ordinal))
            if (!BindingLists.Allowed.ContainsKey(path) && !BindingLists.OpenLosses.ContainsKey(path))
                faults.Add($"{path} is read by the game and empty in all {field.Copies.Count} copies, seen at {string.Join("; ", field.EmptyAt)}");
        foreach (var path in BindingLists.OpenLosses.Keys.Where(p => !empty.ContainsKey(p)))
            faults.Add($"{path} is bound now (or no longer read): delete it from the open visible losses");
        // Run-time state may be set in one play-through and not in the next (the street is drawn afresh).
        foreach (var (path, reason) in BindingLists.Allowed)
            if (reason.Kind != EmptyKind.SetAtRunTime && !empty.ContainsKey(path))
                faults.Add($"{path} is bound now (or no longer read): delete it from the allowed empties");
        // State said to be set as the game runs must be stored by some code.
        foreach (var (path, reason) in BindingLists.Allowed)
            if (reason.Kind == EmptyKind.SetAtRunTime && empty.TryGetValue(path, out var runtime) && !stores.ContainsKey(runtime.Key))
                faults.Add($"{path} is allowed as set at run time, but no code stores it");
        foreach (var path in BindingLists.Allowed.Keys.Where(BindingLists.OpenLosses.ContainsKey))
            faults.Add($"{path} is both allowed and an open loss");

        output.WriteLine($"{empty.Count} read fields empty in every copy; allowed {BindingLists.Allowed.Count} ("
            + string.Join(", ", BindingLists.Allowed.Values.GroupBy(r => r.Kind).OrderBy(g => g.Key).Select(g => $"{g.Key} {g.Count()}"))
            + $"), open visible losses {BindingLists.OpenLosses.Count}");
        output.WriteLine($"{survey.All.Count(f => !f.EmptyInEveryCopy && f.EmptyCopies > 0 && reads.Contains(f.Key))} read fields empty in some copies only");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
