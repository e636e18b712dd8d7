using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>One tile of the new-style list: the game's icon and name, opening the installed game or its store page.</summary>
public sealed class MoreGameUIItemNew : Behaviour
{
    private const int DeepLinkPrefixLength = 5;

    /// <summary>The game's icon as loaded, and the sprite named after its file for when none was.</summary>
    public TextureWidget? _picture;
    public Sprite? _image;
    public Button? _openURLBtn, _downloadBtn;
    public Label? gameName;
    public StructGameInfo? m_GameInfo;

    public void Init(StructGameInfo entry)
    {
        m_GameInfo = entry;
        if (entry.m_NewMoreGames) SetData();
        else SceneObject.Destroy(SceneObject);
    }

    public void SetData()
    {
        if (m_GameInfo is null) return;
        MoreGamePicture.Show(_image, _picture, m_GameInfo.m_Icon, m_GameInfo.m_IconImageName);
        if (_downloadBtn is not null)
        {
            _downloadBtn.NormalColor = m_GameInfo.m_DownloadBtnColor.ToColor();
            if (_downloadBtn.TintTarget is { } face) face.Color = _downloadBtn.NormalColor;
        }
        if (gameName is not null) gameName.Text = m_GameInfo.m_GameName;
        DownloadBtnToggle();
    }

    protected override void OnStart()
    {
        if (_openURLBtn is not null) _openURLBtn.OnClick += OpenInstalledApp;
        if (_downloadBtn is not null) _downloadBtn.OnClick += OpenInstalledApp;
    }

    /// <summary>The download button shows only while the game is not installed.</summary>
    public void DownloadBtnToggle()
    {
        if (m_GameInfo is null || string.IsNullOrEmpty(m_GameInfo.m_AndroidDeeplink)) return;
        _downloadBtn?.SceneObject.SetActive(!Installed);
    }

    public void OpenInstalledApp()
    {
        if (m_GameInfo is null) return;
        if (Installed) QVMoreGameManger.OpenDeepLink(m_GameInfo.m_AndroidDeeplink);
        else QVMoreGameManger.OpenStoreLink(m_GameInfo.m_GooglePlayStoreLink);
    }

    public void OnOpenURLClick() => OpenInstalledApp();

    private bool Installed => QVMoreGameManger.Instance?.CheckAppDownloaded(m_GameInfo?.m_AndroidDeeplink) == true;
}
