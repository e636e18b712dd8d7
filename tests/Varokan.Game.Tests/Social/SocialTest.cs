using Varokan.Engine.Net;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Tests.Ui;
using Varokan.Game.Ui;
using Varokan.StandIns.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>
/// A headless main-menu world for the social parts: the screen manager, the save data, a run
/// controller holding the player's id, the social managers, the local social stand-ins, and the
/// services' addresses pointed at a loopback server.
/// </summary>
public abstract class SocialTest : UiTest
{
    protected readonly SocialServer Server = new();
    protected readonly string DataFolder = Directory.CreateTempSubdirectory("varokan-social-").FullName;
    protected GUIManager Gui = null!;
    protected GameManager Game = null!;
    protected LeaderBoardManager Boards = null!;
    protected FacebookSDKManager Facebook = null!;
    protected LocalFacebook LocalFacebook = null!;
    protected LocalPlayGames LocalPlayGames = null!;

    protected SocialTest()
    {
        App.DataPath = DataFolder;
        File.WriteAllText(Path.Combine(DataFolder, BuildSettings.OverrideFileName), $$"""
            {
              "leaderboardBaseUrl": "{{Server.Url}}",
              "leaderboardGameId": "0123456789abcdef0123456789abcdef01234567",
              "graphApiUrl": "{{Server.Url}}/graph",
              "weeklyChallengeBaseUrl": "{{Server.Url}}/weekly",
              "olderLeaderboardUrl": "{{Server.Url}}/older"
            }
            """);
        BuildSettings.Reload();
        Network.IsOnline = true;
        Network.Client = new HttpClient();
        (LocalFacebook, LocalPlayGames) = SocialStandIn.Install(DataFolder);
        LocalFacebook.DialogAnswer = () => true;
        FacebookSDKManager.isValidLogin = false;
        AgeGateManager.Age = 30;
        LeaderBoardManager.FacebookFriendDataList = new List<FBUserData>();
    }

    /// <summary>Loads the world; the run controller stays asleep, so only its social members are in play.</summary>
    protected void LoadSocial(Action<SceneObject>? extra = null)
    {
        StartData();
        LoadUi(root =>
        {
            root.AddComponent<GUIManager>();
            var holder = new SceneObject("Social");
            holder.Transform.SetParent(root.Transform, false);
            holder.AddComponent<FacebookSDKManager>();
            holder.AddComponent<LeaderBoardManager>();
            holder.AddComponent<SocialManager>();
            extra?.Invoke(root);
        });
        Gui = GUIManager.instance!;
        Facebook = FacebookSDKManager.instance!;
        Boards = LeaderBoardManager.instance!;
        Game = new SceneObject("Game").AddComponent<GameManager>();
        GameManager.instance = Game;
    }

    /// <summary>The row template of the older social lists: three labels, a drawn placeholder and the picture.</summary>
    protected static readonly Template ListRow = new("ListRow", () =>
    {
        var row = new SceneObject("ListRow");
        foreach (string label in new[] { "FriendName", "Score", "Serial Number", "Week" })
            new SceneObject(label).AddComponent<Label>().Transform.SetParent(row.Transform, false);
        new SceneObject("Placeholder").AddComponent<Sprite>().Transform.SetParent(row.Transform, false);
        new SceneObject("Texture").AddComponent<TextureWidget>().Transform.SetParent(row.Transform, false);
        return row;
    });

    /// <summary>A list of the older social replies under the UI root, drawing its rows from <see cref="ListRow"/>.</summary>
    protected T ListUnderRoot<T>(string name, SceneObject? parent = null) where T : SocialRowList, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent((parent ?? Root).Transform, false);
        var list = obj.AddComponent<T>();
        list.Achievement = ListRow;
        return list;
    }

    /// <summary>Steps the world until the condition holds; fails after ten seconds of real time.</summary>
    protected void Until(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "Timed out waiting for " + what);
            Host.Step();
            Thread.Yield();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        Phone.Facebook = null;
        Phone.PlayGames = null;
        GameManager.instance = null;
        App.DataPath = "";
        BuildSettings.Reload();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A worker may still hold a file; the temp folder is cleaned by the system.
        }
    }
}
