/*
 * Feeds JSON answers about friends to GUIManager.AccessFriendsData and reads back its parallel
 * arrays, where one index stands for one friend, and its count. The constructor loads a UI root
 * with the GUIManager on it for each test.
 */
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class FriendsAnswerTests : UiTest
{
    private readonly GUIManager _gui;

    public FriendsAnswerTests()
    {
        GUIManager? gui = null;
        LoadUi(root => gui = root.AddComponent<GUIManager>());
        _gui = gui!;
    }

    [Fact]
    public void A_picture_lands_at_the_slot_of_the_friend_whose_points_follow()
    {
        // The second row has fractional points, which are cut to 12, and no status, which must not
        // clear the true set by the first row.
        _gui.AccessFriendsData("""{"data":[{"picture":"https://a.invalid/1.png","points":900,"status":true},{"picture":"https://a.invalid/2.png","points":12.7}]}""");

        Assert.Equal(2, _gui.count);
        Assert.Equal([900, 12], _gui.friend_score_str[..2]);
        Assert.Equal(["https://a.invalid/1.png", "https://a.invalid/2.png"], _gui.friend_image_str[..2]);
        Assert.True(_gui.status_Friends);
    }

    [Fact]
    public void More_friends_than_slots_and_broken_answers_are_ignored()
    {
        // Fourteen rows with points 1 to 14, sent as a bare array without the "data" wrapper. The
        // last slot must hold 10, so rows 11 to 14 are dropped and overwrite nothing.
        var rows = string.Join(",", Enumerable.Range(1, 14).Select(i => "{\"points\":" + i + "}"));
        _gui.AccessFriendsData("[" + rows + "]");
        Assert.Equal(GUIManager.MaxParsedFriends, _gui.count);
        Assert.Equal(10, _gui.friend_score_str[^1]);

        _gui.AccessFriendsData("{not json");
        // The count falls back to zero, so the friends of the previous answer no longer count.
        Assert.Equal(0, _gui.count);
    }
}
