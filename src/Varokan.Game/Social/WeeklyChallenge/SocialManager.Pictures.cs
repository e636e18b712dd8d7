using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;

namespace Varokan.Game.Social;

// One picture download per row, in parallel; a list is marked loaded when every download of it
// has ended, a failed one keeping the placeholder.
public partial class SocialManager
{
    public IEnumerator LoadPlayerProfilePic_WC(string url, int index) =>
        Load(url, index, playersProfilePics_WC, () => ++playerProfilePiCounter_WC >= FacebookUserData.playersCount_WC, () => PlayerPicsLoaded_WC = true);

    public IEnumerator LoadWinnerProfilePic_WC(string url, int index) =>
        Load(url, index, winnersProfilePics_WC, () => ++winnerProfilePicCounter_WC >= FacebookUserData.WinnersCount_WC, () => WinnerPicsLoaded_WC = true);

    public IEnumerator LoadGlobalProfilePic(string url, int index) =>
        Load(url, index, globalProfilePics, () => ++GlobalProfilePicCounter >= FacebookUserData.Global_Friends, () => GlobalPicsLoaded = true);

    public IEnumerator LoadLocalProfilePic(string url, int index) =>
        Load(url, index, localProfilePics, () => ++LocalProfilePiCounter >= FacebookUserData.Local_Friends, () => LocalPicsLoaded = true);

    private IEnumerator Load(string url, int index, Texture?[] slots, Func<bool> countAndCheck, Action markLoaded)
    {
        bool inside = index >= 0 && index < slots.Length;
        if (inside) slots[index] = defaultProfilePic;
        if (SocialSettings.IsWebAddress(url))
        {
            // A picture host that never answers must not hold the list back: the download is given up
            // on after the HTTP layer's own time-out and the placeholder stays, as for a failed one.
            var request = WebRequest.Get(url);
            request.TimeoutSeconds = Varokan.Game.Plugins.NetworkUtil.DefaultTimeoutSeconds;
            request.Send();
            yield return request;
            if (inside && request.Result == WebResult.Success && Texture.Decode(request.Bytes) is { } picture) slots[index] = picture;
        }
        yield return null;
        if (countAndCheck()) markLoaded();
    }
}
