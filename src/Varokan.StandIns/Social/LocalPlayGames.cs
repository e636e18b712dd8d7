/*
 * Holds the sign-in flag, unlocked achievements and best scores in memory, reading them from one
 * JSON file at construction and writing the whole file back after a sign-in or a change. Reports
 * succeed only once Authenticate has succeeded, in this run or in a saved one. Each outcome is
 * settled during the call, and its callback is then posted to the current World. Install makes the
 * instance the one reached through Phone.PlayGames.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Social;

/// <summary>
/// The games service on a desktop: the local sample account signs in without a dialog, and
/// unlocked achievements and the best score of each leaderboard persist in the data folder.
/// Its own screens are a local dialog that lists them. Answers come on a later frame.
/// </summary>
public sealed class LocalPlayGames : IPlayGames
{
    private readonly string stateFile;
    private readonly HashSet<string> unlocked = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> bestScores = new(StringComparer.Ordinal);
    /// <summary>
    /// Saved with the rest, so once a sign-in that is not silent has succeeded, silent ones succeed
    /// on later launches too.
    /// </summary>
    private bool signedIn;

    public LocalPlayGames(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, "social");
        Directory.CreateDirectory(folder);
        stateFile = Path.Combine(folder, "local_games_service.json");
        Load();
    }

    /// <summary>True makes every sign-in and report fail, as a broken service would.</summary>
    public bool Failing { get; set; }

    public IReadOnlyCollection<string> Unlocked => unlocked;

    public IReadOnlyDictionary<string, long> BestScores => bestScores;

    public bool IsAuthenticated => signedIn;

    public LocalPlayGames Install()
    {
        Phone.PlayGames = this;
        return this;
    }

    public void Activate() { }

    public void Authenticate(bool silent, Action<SignInStatus> callback)
    {
        SignInStatus status;
        // Tested first, so a failure wins even for an account already signed in, and signedIn
        // stays as it was.
        if (Failing || !Network.IsOnline) status = SignInStatus.InternalError;
        else if (silent && !signedIn) status = SignInStatus.Canceled;
        else
        {
            signedIn = true;
            Save();
            status = SignInStatus.Success;
        }
        Later(() => callback(status));
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> callback)
    {
        bool ok = !Failing && signedIn;
        // Progress under 100 is answered with true but not stored; Add returns false for an id
        // already held, which spares a second write.
        if (ok && progress >= 100 && unlocked.Add(achievementId)) Save();
        Later(() => callback(ok));
    }

    /// <summary>
    /// Steps are not counted: the answer rests on Failing and signedIn alone, read when the posted
    /// action runs.
    /// </summary>
    public void IncrementAchievement(string achievementId, int steps, Action<bool> callback) => Later(() => callback(!Failing && signedIn));

    public void ReportScore(long score, string leaderboardId, Action<bool> callback)
    {
        bool ok = !Failing && signedIn;
        // A board's first score is taken even at zero or below; after that only a higher one, so
        // with 300 stored, 300 changes nothing and 301 replaces it.
        if (ok && (!bestScores.TryGetValue(leaderboardId, out long best) || score > best))
        {
            bestScores[leaderboardId] = score;
            Save();
        }
        Later(() => callback(ok));
    }

    public void ShowAchievementsUI() =>
        LocalAccountDialog.Inform("Achievements (local sample)",
            unlocked.Count == 0 ? "No achievement unlocked yet." : unlocked.Count.ToString(CultureInfo.InvariantCulture) + " unlocked:\n" + string.Join("\n", unlocked.Select(DisplayName)));

    public void ShowLeaderboardUI()
    {
        var lines = new List<string>();
        foreach (var (board, score) in bestScores) lines.Add(DisplayName(board) + ": " + score.ToString(CultureInfo.InvariantCulture));
        LocalAccountDialog.Inform("Leaderboards (local sample)", lines.Count == 0 ? "No score posted yet." : "Your best:\n" + string.Join("\n", lines));
    }

    /// <summary>
    /// What a player reads for an id: "SAMPLE_achievement_baby_steps" is "Baby steps". An id that is
    /// not one of the game's own names (a real account's) shows as it is.
    /// </summary>
    public static string DisplayName(string id)
    {
        // Prefixes come off in order: "SAMPLE_leaderboard_best_run" becomes
        // "leaderboard_best_run", then "best_run", and ends as "Best run". A name that is nothing
        // but a kind prefix keeps it.
        string name = id.StartsWith(SamplePrefix, StringComparison.Ordinal) ? id[SamplePrefix.Length..] : id;
        foreach (var kind in NameKinds)
            if (name.StartsWith(kind, StringComparison.Ordinal) && name.Length > kind.Length) name = name[kind.Length..];
        // An id with nothing stripped keeps its underscores; the length test covers a bare
        // "SAMPLE_", which would leave no name[0] to capitalise.
        if (name == id || name.Length == 0) return id;
        name = name.Replace('_', ' ');
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    private const string SamplePrefix = "SAMPLE_";
    private static readonly string[] NameKinds = ["achievement_", "leaderboard_"];

    private static void Later(Action action) => World.Current.Post(action);

    private void Load()
    {
        try
        {
            if (!File.Exists(stateFile)) return;
            var saved = JObject.Parse(File.ReadAllText(stateFile));
            signedIn = saved.Value<bool?>("signedIn") ?? false;
            foreach (var id in saved["achievements"] as JArray ?? new JArray()) unlocked.Add(id.ToString());
            foreach (var (board, score) in saved["scores"] as JObject ?? new JObject()) bestScores[board] = score?.Value<long>() ?? 0;
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            signedIn = false;
            // Only malformed JSON moves the file aside; after an IOException it stays in place.
            if (e is JsonException) LocalFiles.SetAside(stateFile, e);
        }
    }

    private void Save()
    {
        var scores = new JObject();
        foreach (var (board, score) in bestScores) scores[board] = score;
        LocalFiles.Write(stateFile, new JObject { ["signedIn"] = signedIn, ["achievements"] = new JArray(unlocked), ["scores"] = scores }.ToString());
    }
}
