using System.Collections;
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;

namespace Varokan.Game.Run;

// The in-run rival of a player who is not logged in: the next bot to overtake, the points still
// missing, and a slide out and in when the rival changes.
public partial class GameManager
{
    public const float RivalSlideSeconds = 0.5f;

    /// <summary>The rival panel, its score and name labels, and its resting place.</summary>
    public SceneObject? NoLoginFriendsObject;
    public Label? FriendScore;
    public Label? botName;
    public TextureWidget? FriendPic;

    /// <summary>The size a bot's built-in picture is painted at for the rival panel.</summary>
    public const int RivalPicturePixels = 128;

    public Vector3 FriendPanelPos;

    /// <summary>The rival's score, and his place in the bot list (-1 for none).</summary>
    public int score;

    public int playerIndex = -1;
    public bool bBotPanelAnimationIsOn;

    private int shownRivalGap = int.MinValue;
    private bool noRivalLeft;
    private int lastRivalScore;

    public void UpdateBotData()
    {
        if (dataManager?.getTutorialState() == true || FacebookSDKManager.instance?.IsPlayerLoggedIn() == true)
        {
            ShowRival(false);
            return;
        }
        if (!gameActive || dataManager is not { } data) return;
        int s = data.getScore(false);
        // A lower score than last frame means a new run: every bot is a rival again.
        if (s < lastRivalScore) noRivalLeft = false;
        lastRivalScore = s;
        if (score >= s)
        {
            if (PlayerLeadsBots(data.getHighScore())) ShowRival(false);
            else
            {
                ShowRival(true);
                ShowRivalGap(score - s);
            }
        }
        else if (!bBotPanelAnimationIsOn && !noRivalLeft)
        {
            playerIndex = NoLoginLeaderboardManager.Instance.GetNextFriend();
            if (playerIndex == -1)
            {
                noRivalLeft = true;
                ShowRival(false);
            }
            else StartRoutine(FriendPanelAnimation());
        }
        if (s > data.getHighScore())
        {
            data.setHighScore(s);
            data.isHighScore = true;
        }
    }

    // The player's row sorts first once his best beats the best bot (a tie leaves the bot ahead).
    private static bool PlayerLeadsBots(int highScore)
    {
        var best = NoLoginLeaderboardManager.Instance.Bot(0);
        return best is null || highScore > best.score;
    }

    private void ShowRival(bool show)
    {
        if (NoLoginFriendsObject is { } panel && panel.ActiveSelf != show) panel.SetActive(show);
    }

    // The label is rewritten only when the gap changes.
    private void ShowRivalGap(int gap)
    {
        if (FriendScore is null || gap == shownRivalGap) return;
        shownRivalGap = gap;
        FriendScore.Text = gap.ToString(CultureInfo.InvariantCulture);
    }

    public IEnumerator FriendPanelAnimation()
    {
        bBotPanelAnimationIsOn = true;
        if (NoLoginFriendsObject is { } panel)
        {
            TweenPosition.Begin(panel, RivalSlideSeconds, FriendPanelPos with { X = Screen.Width + 200f });
            yield return Wait.Seconds(RivalSlideSeconds);
            GetFriendsData();
            TweenPosition.Begin(panel, RivalSlideSeconds, FriendPanelPos);
            yield return Wait.Seconds(RivalSlideSeconds);
        }
        else GetFriendsData();
        bBotPanelAnimationIsOn = false;
    }

    /// <summary>Loads the new rival into the panel.</summary>
    public void GetFriendsData()
    {
        var bots = NoLoginLeaderboardManager.Instance;
        if (bots.Bot(playerIndex) is not { } bot) return;
        score = bot.score;
        shownRivalGap = int.MinValue;
        if (FriendScore is not null) FriendScore.Text = bot.score.ToString(CultureInfo.InvariantCulture);
        if (botName is not null) botName.Text = bot.name;
        string picture = bots.Texture(playerIndex);
        if (FriendPic is not null && Texture.FromSprite(picture, RivalPicturePixels) is { } texture) FriendPic.Picture = texture;
    }
}
