/*
 * Measures what one simulation step allocates, and which types and labels account for it. Run
 * opens a headless session on a temporary data folder, gets through the first-run screens into a
 * run, and lets the autopilot play a warm-up that is not counted. It then plays the measured steps
 * between two readings of the thread's allocation counter, while a nested event listener sums the
 * runtime's allocation ticks by type. Label layout counts are taken before and after the same
 * stretch, and their difference gives the busiest labels. Each printed figure is a total divided
 * by the measured steps.
 */
using System.Diagnostics.Tracing;
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Verbs;

/// <summary>
/// "allocations": where a run's steps allocate. The autopilot plays --minutes of a headless run while
/// the runtime samples allocations (about one event per 100 KB); the sampled bytes are summed by type
/// and the top types printed, with the bytes a step. A closure or iterator's type carries the name of
/// the class that owns it, which is usually enough to find the line.
/// </summary>
internal static class AllocationsVerb
{
    private const int StepsPerSecond = 60;
    private const int WarmUpSeconds = 20;
    private const int ReviveTokens = 500;
    private const int TopTypes = 25;

    public static int Run(PlaytestOptions options)
    {
        var data = Directory.CreateTempSubdirectory("varokan-alloc-").FullName;
        try
        {
            // The session is disposed when the try block ends, so it is closed before the finally
            // block deletes the folder given to it as its data folder.
            using var session = Sessions.Open(options with { DataFolder = data, Window = false });
            if (session is null) return ExitCodes.Usage;
            var problem = FirstRun.ToMainMenu(session);
            if (problem is null)
            {
                DataManager.instance?.UpdateReviveCount(ReviveTokens);
                problem = RunStarter.StartRun(session);
            }
            if (problem is not null)
            {
                Console.WriteLine($"allocations: not measured: {problem}");
                return ExitCodes.Failed;
            }
            var pilot = new Autopilot();
            // Counts consecutive steps outside a run and falls back to 0 once the run is on. Both
            // calls of Play share it, so a gap that spans the end of the warm-up keeps its count.
            int outOfRun = 0;
            void Play(int steps)
            {
                for (int i = 0; i < steps; i++)
                {
                    outOfRun = Autopilot.InRun() ? 0 : outOfRun + 1;
                    if (outOfRun > 0) RunStarter.KeepPlaying(session, outOfRun);
                    pilot.Drive(session);
                    session.Step();
                }
            }
            Play(WarmUpSeconds * StepsPerSecond);
            // Two minutes make 2 * 60 * 60 = 7200 steps; a fraction of a step is cut off.
            int measured = (int)(options.Minutes * 60 * StepsPerSecond);
            var layoutsBefore = LayoutCounts();
            using var sampler = new AllocationSampler();
            // Read after the layout snapshot and the sampler are made, so their setup stays out of
            // the total. The counter covers this thread alone, while the sampler hears ticks from
            // other threads too, so the type rows need not add up to bytes_per_step.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Play(measured);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"bytes_per_step: {(bytes / (double)measured).ToString("0.#", CultureInfo.InvariantCulture)}");
            foreach (var (type, sampled) in sampler.Top(TopTypes))
                Console.WriteLine($"{(sampled / (double)measured).ToString("0.0", CultureInfo.InvariantCulture),10} B/step  {type}");
            PrintBusiestLabels(layoutsBefore, measured);
            return ExitCodes.Held;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Text layout is a large share of a step's garbage: the labels laid out most often, by path.
    private static void PrintBusiestLabels(Dictionary<Label, int> before, int steps)
    {
        var busiest = new List<(Label Label, int Layouts)>();
        foreach (var (label, count) in LayoutCounts())
        {
            // A label created during the measured stretch has no earlier count and starts from 0;
            // one gone by the end is not listed.
            int layouts = count - before.GetValueOrDefault(label);
            if (layouts > 0) busiest.Add((label, layouts));
        }
        busiest.Sort((a, b) => b.Layouts.CompareTo(a.Layouts));
        foreach (var (label, layouts) in busiest.Count > TopTypes ? busiest[..TopTypes] : busiest)
            Console.WriteLine($"{(layouts / (double)steps).ToString("0.00", CultureInfo.InvariantCulture),10} layouts/step  {PathOf(label.SceneObject)}");
    }

    /// <summary>
    /// Walks the persistent objects as well as the active scene's roots, inactive children
    /// included, so a label hidden at either snapshot is still counted.
    /// </summary>
    private static Dictionary<Label, int> LayoutCounts()
    {
        var counts = new Dictionary<Label, int>();
        var roots = new List<SceneObject>(World.Current.PersistentObjects);
        if (World.Current.ActiveScene is { } scene) roots.AddRange(scene.RootObjects);
        foreach (var root in roots)
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
                counts[label] = label.LayoutCount;
        return counts;
    }

    private static string PathOf(SceneObject o) => o.Transform.Parent is { } parent ? $"{PathOf(parent.SceneObject)}/{o.Name}" : o.Name;

    /// <summary>Listens to the runtime's allocation ticks and sums their bytes by type name.</summary>
    private sealed class AllocationSampler : EventListener
    {
        private const EventKeywords GcKeyword = (EventKeywords)0x1;
        private readonly Dictionary<string, long> _byType = new(StringComparer.Ordinal);
        private readonly object _gate = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            // Allocation ticks are raised only at the verbose level under the GC keyword; a lower
            // level would leave the table empty.
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            // Matched by prefix because the runtime may add a version suffix to the event's name.
            if (e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload is null) return;
            int typeAt = e.PayloadNames!.IndexOf("TypeName");
            int sizeAt = e.PayloadNames.IndexOf("AllocationAmount64");
            if (typeAt < 0 || sizeAt < 0) return;
            string type = e.Payload[typeAt] as string ?? "?";
            long size = Convert.ToInt64(e.Payload[sizeAt], CultureInfo.InvariantCulture);
            // A tick's whole amount goes to the type of the object that set it off, so small
            // shares are rough: one tick of 102,400 bytes over 7200 steps shows as 14.2 B/step.
            // The lock is needed because events can arrive on another thread while Top reads.
            lock (_gate) _byType[type] = _byType.GetValueOrDefault(type) + size;
        }

        public List<(string Type, long Bytes)> Top(int count)
        {
            List<(string, long)> all;
            lock (_gate) all = [.. _byType.Select(p => (p.Key, p.Value))];
            all.Sort((a, b) => b.Item2.CompareTo(a.Item2));
            return all.Count > count ? all[..count] : all;
        }
    }
}
