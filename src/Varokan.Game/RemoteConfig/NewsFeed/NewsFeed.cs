namespace Varokan.Game.RemoteConfig;

/// <summary>One promotional card of the game-variable document's news feed.</summary>
public sealed class NewsFeed
{
    public int id = -1;
    public int position = -1;
    public float version = -1;
    public string name = "";
    public string urlThumbnail = "";
    public string urlBanner = "";
    public string urlPreview = "";
    public string callOfAction = "";
    public string language = "en";
    public bool isNewsFeedNew;
    public bool isExternalUrl;
    public bool canShow;

    // TODO: entry parsing, image folders, downloads and the saved list.
}
