/*
 * Holds one promoted game as data: the public fields take part in JSON under their own names,
 * while the members marked JsonIgnore stay out of it and are set or computed at run time. The
 * read-only properties read their field on each call, so they follow later changes to it.
 */
using Newtonsoft.Json;
using Varokan.Engine.Graphics;

namespace Varokan.Game.AdsAnalytics;

/// <summary>One promoted game: its pictures, store links, colours and, for the first new-style entry, the free reward.</summary>
public sealed class StructGameInfo
{
    public string m_GameName = "";
    public bool m_bOverrideIconImage;
    public string m_IconImageName = "";
    public bool m_bOverrideBannerImage;
    public string m_BannerImageName = "";
    public bool m_bShowAd;
    public string m_AppleStoreLink = "";
    public string m_GooglePlayStoreLink = "";
    public string m_AmazonStoreLink = "";
    public string m_SamsungStoreLink = "";
    public int m_GameId;
    public string m_DownloadBtnTxt = "";
    public GameColor m_DownloadBtnColor = new();
    public GameColor m_DownloadBtnTxtColor = new();
    public GameColor m_ArrowColor = new();
    public GameColor m_DotSelectedColor = new();
    public GameColor m_DotUnSelectedColor = new();
    public GameColor m_CloseBtnColor = new();
    public bool m_NewMoreGames;
    public string m_AndroidDeeplink = "";
    public string m_IosDeeplink = "";
    public int m_RewardValue;
    public int m_RewardInterval;

    [JsonIgnore]
    public Texture? m_Image;

    [JsonIgnore]
    public Texture? m_Icon;

    /// <summary>
    /// Not read from the JSON, so it is 0 until code sets it; 0 alone does not tell a first entry
    /// from an unnumbered one.
    /// </summary>
    [JsonIgnore]
    public int Index { get; set; }

    /// <summary>The language the service wrote the entry's texts in, from its feed.</summary>
    [JsonIgnore]
    public string Language { get; set; } = "";

    [JsonIgnore]
    public string GameName => m_GameName;

    /// <summary>
    /// The Android deep link, not a store page.
    /// </summary>
    [JsonIgnore]
    public string GameUrl => m_AndroidDeeplink;

    [JsonIgnore]
    public string StoerURL => m_GooglePlayStoreLink;
}
