using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Social;

/// <summary>
/// The bots a player competes against without a login (and every minor): a ranked board of the
/// bots and the player's best score, and the next bot to overtake during a run.
/// </summary>
public sealed class NoLoginLeaderboardManager
{
    public const string BeatCountKey = "BeatTotalNoLoginFriendsCount";
    public const float RowSpacing = 137f;

    private static NoLoginLeaderboardManager? _instance;

    /// <summary>The pictures the game ships for bots; a bot's "img" may name only one of these.</summary>
    public static readonly HashSet<string> BuiltInPictures = new(StringComparer.Ordinal);

    /// <summary>Shown for a bot whose "img" names no built-in picture.</summary>
    public static string DefaultPicture = "";

    public readonly NoLoginLeaderboardConfig config = new();

    private NoLoginLeaderboardManager() => ReadData();

    public static NoLoginLeaderboardManager Instance => _instance ??= new NoLoginLeaderboardManager();

    private List<BotCount> Bots => config.data.BotCount;

    private bool HasBots => Bots.Count > 0;

    /// <summary>
    /// Reads the bot file. The rival search walks the bots from the best down, so they are kept
    /// in that order whatever order the file lists them in.
    /// </summary>
    public void ReadData()
    {
        config.data = new BotsData();
        config.ReadDataFromPlugin();
        config.data.BotCount ??= new List<BotCount>();
        config.data.BotCount.RemoveAll(b => b is null);
        config.data.BotCount = BestFirst(config.data.BotCount, b => b.score);
    }

    private static List<FBUserData> Board => LeaderBoardManager.instance?.noLoginFriendDataList ?? Detached;

    private static readonly List<FBUserData> Detached = new();

    /// <summary>Rebuilds the bot board: every bot and the player ("Me"), best first, ranked 1..N.</summary>
    public List<FBUserData> BotRank()
    {
        var board = Board;
        board.Clear();
        for (int i = 0; i < Bots.Count; i++)
            board.Add(new FBUserData { name = Bots[i].name ?? "", score = Bots[i].score, botPicture = Texture(i) });
        board.Add(new FBUserData { name = FBUserData.MinorName, score = DataManager.instance?.getHighScore() ?? 0 });
        // Equal scores keep the bot ahead of the player, so the player has to beat a bot to pass it.
        var sorted = BestFirst(board, r => r.score);
        board.Clear();
        for (int i = 0; i < sorted.Count; i++)
        {
            sorted[i].rank = i + 1;
            board.Add(sorted[i]);
        }
        return board;
    }

    // A stable sort, highest score first: equal scores keep their order.
    private static List<T> BestFirst<T>(List<T> items, Func<T, int> score)
    {
        var sorted = new List<T>(items.Count);
        foreach (var item in items)
        {
            int at = sorted.Count;
            while (at > 0 && score(sorted[at - 1]) < score(item)) at--;
            sorted.Insert(at, item);
        }
        return sorted;
    }

    /// <summary>Draws the bot board under a grid from the row template.</summary>
    public void NoLoginFriends(SceneObject? friendList_Grid, Template? profileObject)
    {
        ReadData();
        if (LeaderBoardManager.instance is null || !HasBots || friendList_Grid is null || profileObject is null) return;
        var board = BotRank();
        for (int i = 0; i < board.Count; i++)
        {
            var row = SceneObject.Instantiate(profileObject, friendList_Grid.Transform);
            row.Transform.LocalPosition = new Vector3(0, -RowSpacing * i, 0);
            if (row.GetComponent<LeaderBoardProfile>() is not { } profile) continue;
            profile.InitializeProfile(board[i]);
            profile.SetStyle(board[i].rank - 1);
        }
    }

    /// <summary>The built-in picture of bot <paramref name="i"/>, or the default one.</summary>
    public string Texture(int i)
    {
        if (i < 0 || i >= Bots.Count) return DefaultPicture;
        string img = Bots[i].img ?? "";
        return BuiltInPictures.Contains(img) ? img : DefaultPicture;
    }

    public BotCount? Bot(int i) => i >= 0 && i < Bots.Count ? Bots[i] : null;

    /// <summary>The position of the next bot to overtake, or -1; remembers it for the next search.</summary>
    public int GetNextFriend()
    {
        var board = BotRank();
        if (!HasBots || board.Count == 0 || board[0].name == FBUserData.MinorName) return -1;
        int s = DataManager.instance?.getScore(false) ?? 0;
        if ((DataManager.instance?.getHighScore() ?? 0) <= 0)
        {
            for (int i = Bots.Count - 1; i >= 0; i--)
                if (Bots[i].score > s) return Remember(i);
        }
        int p = Math.Min(Prefs.GetInt(BeatCountKey, 0), Bots.Count - 1);
        if (p < 0) return -1;
        for (int i = p; i >= 0; i--)
            if (Bots[i].score > s) return Remember(i);
        return -1;
    }

    private static int Remember(int position)
    {
        if (DataManager.instance is { } data) data.SetBeatTotalNoLoginFriendsCount(position);
        else Prefs.SetInt(BeatCountKey, position);
        return position;
    }
}
