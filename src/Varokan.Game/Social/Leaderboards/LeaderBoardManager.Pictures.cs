using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;

namespace Varokan.Game.Social;

// One picture per row; a board is drawn when every row of it has its download behind it, so a
// picture that fails still completes its row.
public partial class LeaderBoardManager
{
    private void StartDownloads(List<FBUserData> rows, LeaderBoardType kind, int expected)
    {
        foreach (var row in rows) StartRoutine(ProfilePic_Download(row, row.picUrl, kind, expected));
    }

    public IEnumerator ProfilePic_Download(FBUserData row, string url, LeaderBoardType kind, int leaderBoardObjectCount)
    {
        if (SocialSettings.IsWebAddress(url))
        {
            var request = Timed(WebRequest.Get(url)).Send();
            yield return request;
            row.profile_pic = request.Result == WebResult.Success ? Texture.Decode(request.Bytes) : null;
        }
        var list = ListOf(kind);
        list.Add(row);
        if (list.Count != leaderBoardObjectCount) yield break;
        ClearBusy(kind);
        if (kind == LeaderBoardType.Friends) NoteFriendToBeat(list);
        var sorted = SortByRank(list);
        list.Clear();
        list.AddRange(sorted);
        if (kind != LeaderBoardType.Friends || leaderBoardPanel is { SceneObject.ActiveInHierarchy: true })
            leaderBoardPanel?.UpdateLeaderBoard(kind);
    }
}
