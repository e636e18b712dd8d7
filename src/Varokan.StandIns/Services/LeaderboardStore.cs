using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.StandIns.Social;

namespace Varokan.StandIns.Services;

/// <summary>
/// What the local leaderboard and weekly-challenge services know: each id's name and best score,
/// overall, today and this week. The player's own entries persist in the data folder; the sample
/// people are seeded at every start. Days and weeks are the service's, counted on the network's
/// time, so a device whose date was moved neither starts nor ends them.
/// </summary>
public sealed class LeaderboardStore
{
    public sealed class Entry
    {
        public string Id = "";
        public string Name = "";
        public long Best, BestToday, BestThisWeek;
        public string Day = "", Week = "";
    }

    private readonly object gate = new();
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly string? file;

    public LeaderboardStore(string? dataFolder)
    {
        foreach (var p in SampleAccounts.Friends) Seed(p);
        foreach (var p in SampleAccounts.Strangers) Seed(p);
        if (dataFolder is null) return;
        string folder = Path.Combine(dataFolder, "social");
        Directory.CreateDirectory(folder);
        file = Path.Combine(folder, "local_leaderboard.json");
        Load();
    }

    private void Seed(SampleAccounts.Person p)
    {
        string day = DayKey(CountryAndTimeAnswers.Now), week = WeekKey(CountryAndTimeAnswers.Now);
        entries[p.Id] = new Entry { Id = p.Id, Name = p.Name, Best = p.Score, BestToday = p.Score / 3, BestThisWeek = p.Score / 2, Day = day, Week = week };
    }

    public static string DayKey(DateTime utc) => utc.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string WeekKey(DateTime utc) => ISOWeek.GetYear(utc).ToString(CultureInfo.InvariantCulture) + "-W" + ISOWeek.GetWeekOfYear(utc).ToString(CultureInfo.InvariantCulture);

    /// <summary>Keeps the better of the stored and the submitted score; a name, when given, replaces the stored one.</summary>
    public void Submit(string id, string name, long point)
    {
        lock (gate)
        {
            var now = CountryAndTimeAnswers.Now;
            if (!entries.TryGetValue(id, out var e)) entries[id] = e = new Entry { Id = id };
            if (name.Length > 0) e.Name = name;
            e.Best = Math.Max(e.Best, point);
            string day = DayKey(now), week = WeekKey(now);
            e.BestToday = e.Day == day ? Math.Max(e.BestToday, point) : point;
            e.BestThisWeek = e.Week == week ? Math.Max(e.BestThisWeek, point) : point;
            e.Day = day;
            e.Week = week;
            Save();
        }
    }

    /// <summary>The entries of one board, best first: "global", "daily" or "weekly".</summary>
    public List<(Entry Entry, long Score)> Board(string kind, Func<Entry, bool>? only = null)
    {
        lock (gate)
        {
            var now = CountryAndTimeAnswers.Now;
            string day = DayKey(now), week = WeekKey(now);
            var rows = new List<(Entry, long)>();
            foreach (var e in entries.Values)
            {
                if (only is not null && !only(e)) continue;
                // The sample people are always in the current day and week.
                bool sample = IsSample(e.Id);
                long score = kind switch
                {
                    "daily" => sample || e.Day == day ? e.BestToday : 0,
                    "weekly" => sample || e.Week == week ? e.BestThisWeek : 0,
                    _ => e.Best,
                };
                if (score > 0 || only is not null) rows.Add((e, score));
            }
            rows.Sort((a, b) => b.Item2 != a.Item2 ? b.Item2.CompareTo(a.Item2) : string.CompareOrdinal(a.Item1.Id, b.Item1.Id));
            return rows;
        }
    }

    public Entry? Find(string id)
    {
        lock (gate) return entries.GetValueOrDefault(id);
    }

    private void Load()
    {
        if (file is null || !File.Exists(file)) return;
        try
        {
            foreach (var row in JArray.Parse(File.ReadAllText(file)))
            {
                var e = row.ToObject<Entry>();
                if (e is { Id.Length: > 0 }) entries[e.Id] = e;
            }
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            // A broken file starts the local boards afresh; the sample people are still there.
            if (e is JsonException) LocalFiles.SetAside(file, e);
        }
    }

    private void Save()
    {
        if (file is null) return;
        var own = new JArray();
        foreach (var e in entries.Values)
            if (!IsSample(e.Id)) own.Add(JObject.FromObject(e));
        LocalFiles.Write(file, own.ToString());
    }

    private static bool IsSample(string id)
    {
        foreach (var p in SampleAccounts.Friends) if (p.Id == id) return true;
        foreach (var p in SampleAccounts.Strangers) if (p.Id == id) return true;
        return false;
    }
}
