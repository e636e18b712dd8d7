/*
 * Answers the game's news-feed refresh and the picture downloads its cards lead to. Attach makes
 * one instance and routes three addresses to it: the pictures under the feed address, the default
 * icon address, and the feed address itself. A refresh goes to Reply, which compares the versions
 * the device sends with Feeds and returns the differing cards packed by the shared WireCodec. A
 * picture request goes to a handler made by Picture, which reads from the pictures folder. Feeds
 * and Deleted are plain lists read afresh on each refresh, so a change shows in the next reply.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The news-feed service and its pictures, answered in process: a few sample cards that promote
/// invented games, sent only when the device does not hold their version, encrypted and zlib'd as
/// the real service does. Pictures come from the shipped assets by file name.
/// </summary>
public sealed class NewsFeedAnswer(WireCodec codec, string picturesFolder, string feedUrl)
{
    public const string PicturesPath = "Service/MoreGames";
    public const string PictureRoute = "pictures/";
    public const string DefaultIconUrl = "https://cdn.varokan.invalid/vadedazezaziv/gameurls/VK_GP_GL_F/other/";

    /// <summary>The sample feeds; tests may change them before the game asks.</summary>
    public JArray Feeds { get; } = SampleFeeds(feedUrl.TrimEnd('/') + "/" + PictureRoute);

    /// <summary>Feed ids the next reply reports deleted.</summary>
    public List<int> Deleted { get; } = new();

    public static NewsFeedAnswer Attach(LocalServices services, ServiceKeys keys, string assetFolder, string feedUrl)
    {
        // The picture prefix built here must equal the one the Feeds initializer builds, because
        // the cards carry full picture addresses made from it. Trimming the slash first gives the
        // same prefix whether or not feedUrl ends in one.
        var answer = new NewsFeedAnswer(new WireCodec(keys), Path.Combine(assetFolder, PicturesPath), feedUrl);
        services.Route(feedUrl.TrimEnd('/') + "/" + PictureRoute, answer.Picture(feedUrl.TrimEnd('/') + "/" + PictureRoute));
        services.Route(DefaultIconUrl, answer.Picture(DefaultIconUrl));
        services.Route(feedUrl, answer.Reply);
        return answer;
    }

    /// <summary>The encrypted reply to a refresh: the cards whose version the device lacks, and the deleted ids.</summary>
    public HttpResponseMessage Reply(ServiceRequest request)
    {
        if (request.Method != "POST") return WireCodec.Status(HttpStatusCode.MethodNotAllowed);
        JObject held;
        try
        {
            // The body maps feed ids to the versions held, as in
            // {"newsFeedsOnDevice":{"101":"1"}}. A missing or non-object map counts as an empty
            // device and gets every card, while a body that is not a JSON object ends as 400
            // below.
            held = JObject.Parse(request.BodyText)["newsFeedsOnDevice"] as JObject ?? new JObject();
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return WireCodec.Status(HttpStatusCode.BadRequest);
        }
        var changed = new JArray();
        foreach (var feed in Feeds)
        {
            string id = feed.Value<int>("feedId").ToString(System.Globalization.CultureInfo.InvariantCulture);
            // An id the device did not list reads as null, which differs from any version, so new
            // and outdated cards take the same path. With the sample cards, a device holding 101
            // at "1" gets 102, 103, 201 and 301. The clone keeps the reply's tree apart from
            // Feeds.
            if (held.Value<string>(id) != feed.Value<string>("feedVersion")) changed.Add(feed.DeepClone());
        }
        var reply = new JObject { ["isError"] = false, ["status"] = "ok", ["newsFeeds"] = changed, ["deletedNewsFeed"] = new JArray(Deleted) };
        // Compression has to come before encryption, since encrypted bytes hardly shrink. A reader
        // undoes the steps in reverse: Base64, decrypt, inflate, then UTF-8 JSON.
        byte[] packed = WireCodec.Compress(Encoding.UTF8.GetBytes(reply.ToString(Newtonsoft.Json.Formatting.None)));
        return WireCodec.Ok(Convert.ToBase64String(codec.Encrypt(packed)));
    }

    /// <summary>
    /// Returns a handler bound to one route prefix, so the same folder can be served under both
    /// picture addresses.
    /// </summary>
    private ServiceAnswer Picture(string prefix) => request =>
    {
        // This is the last segment, still escaped, while PathAfter gives everything after the
        // prefix, unescaped. They agree only for a direct, unescaped name: "a/b.png" gives "b.png"
        // against "a/b.png" and ends as 404, and so does a name holding "%20".
        string name = Path.GetFileName(request.Url.AbsolutePath);
        string path = Path.Combine(picturesFolder, name);
        // Only a plain file name of the pictures folder is served.
        if (name.Length == 0 || name != request.PathAfter(new Uri(prefix).AbsolutePath) || !File.Exists(path)) return WireCodec.Status(HttpStatusCode.NotFound);
        return WireCodec.Ok(File.ReadAllBytes(path), "image/png");
    };

    private static JArray SampleFeeds(string pictures)
    {
        var feeds = new JArray
        {
            Classic(101, 1, "MR_Kite_Clash", "kite_clash", "Kite Clash", "#E8467C", showAd: true, pictures),
            Classic(102, 2, "MR_River_Race", "river_race", "River Race", "#12A5A0", showAd: false, pictures),
            Classic(103, 3, "MR_Palace_Puzzle", "palace_puzzle", "Palace Puzzle", "#FFB020", showAd: false, pictures),
            Card(201, 4, "MR_NEW_House_Games", "MoreGames/NewMoreGames.txt", conditional: true),
            Card(301, 5, "Festival_Notes", "The festival week is on: new kites every day.", conditional: false),
        };
        return feeds;
    }

    /// <summary>
    /// Builds a card whose callOfAction is itself a JSON document describing the promoted game. The
    /// picture argument is the stem for the icon, banner, store link and deep link, so "kite_clash"
    /// gives "mg_icon_kite_clash.png" and "game:com.varokan.sample.kiteclash".
    /// </summary>
    private static JObject Classic(int id, int position, string feedName, string picture, string game, string colour, bool showAd, string pictures)
    {
        var entry = new JObject
        {
            ["m_GameName"] = game + " (preview)",
            ["m_bOverrideIconImage"] = true,
            ["m_IconImageName"] = "mg_icon_" + picture + ".png",
            ["m_bOverrideBannerImage"] = true,
            ["m_BannerImageName"] = "mg_banner_" + picture + ".png",
            ["m_bShowAd"] = showAd,
            ["m_GooglePlayStoreLink"] = "https://store.varokan.invalid/games/" + picture,
            ["m_DownloadBtnTxt"] = "Play free",
            ["m_DownloadBtnColor"] = Colour("#58B947"),
            ["m_DownloadBtnTxtColor"] = Colour("#FFF4DC"),
            ["m_ArrowColor"] = Colour(colour),
            ["m_DotSelectedColor"] = Colour(colour),
            ["m_DotUnSelectedColor"] = Colour("#FFF4DC"),
            ["m_CloseBtnColor"] = Colour(colour),
            ["m_AndroidDeeplink"] = "game:com.varokan.sample." + picture.Replace("_", "", StringComparison.Ordinal),
        };
        // The entry is stored as a string, not as a nested object, so a reader must parse
        // callOfAction a second time. The entry names its pictures by bare file name; the two
        // fields added next give full addresses for the same files.
        var feed = Card(id, position, feedName, entry.ToString(Newtonsoft.Json.Formatting.None), conditional: false);
        feed["urlBanner"] = pictures + "mg_banner_" + picture + ".png";
        feed["urlPreview"] = pictures + "mg_icon_" + picture + ".png";
        return feed;
    }

    /// <summary>
    /// Every card starts at version "1". A test that edits a card must also change its feedVersion,
    /// or a device that already holds "1" will not be sent the edit.
    /// </summary>
    private static JObject Card(int id, int position, string feedName, string action, bool conditional) => new()
    {
        ["feedId"] = id,
        ["position"] = position,
        ["feedVersion"] = "1",
        ["feedName"] = feedName,
        ["callOfAction"] = action,
        ["language"] = "English",
        ["isNew"] = true,
        ["isConditional"] = conditional,
        ["canShow"] = true,
    };

    private static JObject Colour(string hex)
    {
        // Expects "#" and six hex digits. "#E8467C" splits into 232, 70 and 124, which become
        // about 0.91, 0.27 and 0.49; alpha is fixed at 1.
        int v = Convert.ToInt32(hex[1..], 16);
        return new JObject { ["r"] = ((v >> 16) & 255) / 255f, ["g"] = ((v >> 8) & 255) / 255f, ["b"] = (v & 255) / 255f, ["a"] = 1f };
    }
}
