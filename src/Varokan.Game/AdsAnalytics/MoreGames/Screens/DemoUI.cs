using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// A bare stage for trying the more-games screens on their own: it starts the plugin layer and the
/// manager in landscape, puts the current preview picture on its one button, and opens the carousel
/// when that button is pressed. The button's picture is the <see cref="TextureWidget"/> on its object.
/// </summary>
public sealed class DemoUI : Behaviour
{
    public Button? MoreGamesButton;

    protected override void OnWake()
    {
        QVPluginsManager.Initialize();
        QVMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
    }

    protected override void OnStart()
    {
        if (MoreGamesButton is not null) MoreGamesButton.OnClick += Show;
    }

    protected override void OnEnabled()
    {
        QVMoreGameManger.OnInitilise += OnMoreGameInitialise;
        QVMoreGameManger.OnMoreGameClose += OnMoreGameCloseBtn;
    }

    protected override void OnDisabled()
    {
        QVMoreGameManger.OnInitilise -= OnMoreGameInitialise;
        QVMoreGameManger.OnMoreGameClose -= OnMoreGameCloseBtn;
    }

    public void OnMoreGameInitialise()
    {
        if (QVMoreGameManger.Instance is not { bIsMoreGameInitilized: true } manager) return;
        SetMoreGameBtnTexture();
        manager.ShowMoreGamesOnLaunch();
    }

    public void SetMoreGameBtnTexture()
    {
        if (MoreGamesButton?.SceneObject.GetComponent<TextureWidget>() is { } picture)
            picture.Picture = QVMoreGameManger.Instance?.GetMoreGamePreviewImage();
    }

    // The turn moved on while the screen was open, so the button shows the next preview.
    public void OnMoreGameCloseBtn() => SetMoreGameBtnTexture();

    public void Show()
    {
        if (QVMoreGameManger.Instance is { bIsMoreGameInitilized: true } manager) manager.ShowMoreGames();
    }
}
