using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Leaderboard;

/// <summary>
/// The friends' scores of the end screen: a clipped scrolling list in the place of the missions
/// tab, shown by the end panel once the friends board is in.
/// </summary>
public static class EndGameFriends
{
    /// <summary>Room for the rows the end panel draws: the friends shown and the player after them.</summary>
    private const int Rows = 11;

    /// <summary>Whole rows only, so that none stands cut at the foot of the list; the rest are a scroll away.</summary>
    private const int VisibleRows = 4;

    public static void Attach(EndGamePanel panel, SceneObject tabCard, SceneObject missionTab)
    {
        // As wide as the missions, and in their room on the card.
        float width = missionTab.GetComponent<Widget>()!.Size.X;
        float scale = width / LeaderboardRow.Width;
        var area = new Vector2(width, VisibleRows * EndGamePanel.FriendRowSpacing * scale);
        float contentHeight = Rows * EndGamePanel.FriendRowSpacing * scale;

        var friends = new SceneObject("Friends");
        var view = friends.AddComponent<ScrollView>();
        view.Size = area;
        var content = new SceneObject("Content");
        content.AddComponent<Widget>().Size = new Vector2(area.X, contentHeight);
        Add(friends, content);
        view.Content = content.Transform;
        content.Transform.LocalPosition = new Vector3(0, (area.Y - contentHeight) / 2, 0);
        var grid = new SceneObject("FriendsGrid");
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
        grid.Transform.LocalPosition = new Vector3(0, contentHeight / 2 - LeaderboardRow.Height * scale / 2, 0);
        Add(content, grid);
        friends.Transform.LocalPosition = missionTab.Transform.LocalPosition;
        Add(tabCard, friends);
        friends.SetActive(false);

        (panel.LeaderboardObject, panel.leaderboardGrid, panel.Friends_gameObject, panel.missionTab) = (friends, grid, LeaderboardRow.Template, missionTab);
        panel.loadingObject = LoadingLine(missionTab);
        (panel.activeLabelColor, panel.inActiveLabelColor) = (Palette.Terracotta, Theme.Current.Ink);
    }

    // A signed-in player never sees the login hint under the missions; while his friends' board is
    // on its way a line in the hint's place says so, rather than leaving the room empty. It comes
    // after the hint, which the tab switch reads as the tab's second child.
    private static SceneObject LoadingLine(SceneObject missionTab)
    {
        var theme = Theme.Current;
        var hint = missionTab.Transform.GetChild(1);
        var size = hint.SceneObject.GetComponent<Widget>()!.Size;
        var line = Text("END_FRIENDS_LOADING", theme.BodyFont, theme.BodySize, Palette.DeepTeal, size);
        line.Name = "FriendsLoading";
        line.Transform.LocalPosition = hint.LocalPosition;
        Add(missionTab, line);
        line.SetActive(false);
        return line;
    }
}
