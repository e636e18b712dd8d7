using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.AdsAnalytics;

/// <summary>One page of the classic carousel: the game's banner and a download button in its colours.</summary>
public sealed class MoreGameUIItem : Behaviour
{
    /// <summary>The game's banner as loaded, and the sprite named after its file for when none was.</summary>
    public TextureWidget? _picture;
    public Sprite? _image;
    public Button? _openURLBtn, _downloadBtn;
    public Label? _downloadLabel;
    public StructGameInfo? m_GameInfo;

    public void Init(StructGameInfo entry)
    {
        m_GameInfo = entry;
        if (entry.m_NewMoreGames)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        SetData();
    }

    public void SetData()
    {
        if (m_GameInfo is null) return;
        MoreGamePicture.Show(_image, _picture, m_GameInfo.m_Image, m_GameInfo.m_BannerImageName);
        if (_downloadBtn is not null)
        {
            _downloadBtn.NormalColor = m_GameInfo.m_DownloadBtnColor.ToColor();
            if (_downloadBtn.TintTarget is { } face) face.Color = _downloadBtn.NormalColor;
        }
        if (_downloadLabel is not null)
        {
            // A caption served in another language than the one the game shows would be the one foreign word
            // on the page: the button keeps its own caption then.
            if (InShownLanguage(m_GameInfo.Language)) _downloadLabel.Text = m_GameInfo.m_DownloadBtnTxt;
            _downloadLabel.Color = m_GameInfo.m_DownloadBtnTxtColor.ToColor();
        }
    }

    private static bool InShownLanguage(string language) => Globals.IsSecondLanguage
        ? language.Equals("Hindi", StringComparison.OrdinalIgnoreCase) || language.Equals("hi", StringComparison.OrdinalIgnoreCase)
        : language.Length == 0 || language.Equals("English", StringComparison.OrdinalIgnoreCase) || language.Equals("en", StringComparison.OrdinalIgnoreCase);

    protected override void OnStart()
    {
        if (_openURLBtn is not null) _openURLBtn.OnClick += OnOpenURLClick;
        if (_downloadBtn is not null) _downloadBtn.OnClick += OnOpenURLClick;
    }

    public void OnOpenURLClick() => QVMoreGameManger.OpenStoreLink(m_GameInfo?.m_GooglePlayStoreLink);
}
