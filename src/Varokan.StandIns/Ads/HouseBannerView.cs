using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Platform;
using Varokan.Game.Ui;

namespace Varokan.StandIns.Ads;

/// <summary>One house banner: a thin strip along the top or bottom edge, drawn over the screens, that lets every touch through.</summary>
public sealed class HouseBannerView(HouseBanners owner, string adUnit, bool atTop) : IBannerView
{
    public const string ObjectName = "HouseBanner";
    private const float StripHeight = 56f;
    private const int StripDepth = 9_000;
    private const string NoCurrency = "XXX";

    // The strip says in the player's language what it is: the game's own, in place of an outside ad.
    private const string TextId = "HOUSE_BANNER";
    private const string FallbackText = "Varokan shows no outside ads. Enjoy the run!";

    private SceneObject? strip;
    private bool destroyed;
    private bool hidden;

    public string AdUnit { get; } = adUnit;

    public bool AtTop { get; } = atTop;

    public bool IsShowing => strip is { IsDestroyed: false, ActiveSelf: true };

    public event Action<string>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    /// <summary>A house banner earns nothing: it reports a zero value in no currency ("XXX") on each impression.</summary>
    public event Action<long, string>? Paid;

    // Never raised: the strip takes no touch, so it never opens a full-screen ad.
    public event Action? FullScreenContentOpened { add { } remove { } }
    public event Action? FullScreenContentClosed { add { } remove { } }

    public void LoadAd()
    {
        if (!World.HasCurrent) return;
        World.Current.Post(() =>
        {
            if (destroyed) return;
            if (!owner.HasFill)
            {
                LoadFailed?.Invoke("No house banner for " + AdUnit);
                return;
            }
            if (!Varokan.Engine.Net.Network.IsOnline)
            {
                LoadFailed?.Invoke("No connection for the house banner " + AdUnit);
                return;
            }
            strip = Build();
            strip.SetActive(!hidden);
            owner.Current = this;
            Loaded?.Invoke("house banner " + AdUnit);
            if (!hidden) Impression();
        });
    }

    /// <summary>Takes the banner off the screen but keeps it, loaded or loading, for <see cref="Show"/>.</summary>
    public void Hide()
    {
        hidden = true;
        strip?.SetActive(false);
    }

    public void Show()
    {
        if (!hidden) return;
        hidden = false;
        if (strip is not { IsDestroyed: false }) return;
        strip.SetActive(true);
        Impression();
    }

    public void Destroy()
    {
        destroyed = true;
        if (strip is { IsDestroyed: false }) SceneObject.Destroy(strip);
        strip = null;
        if (owner.Current == this) owner.Current = null;
    }

    private void Impression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, NoCurrency);
    }

    // Never raised: the strip takes no touch, so that it covers no control.
    internal void Click() => Clicked?.Invoke();

    private SceneObject Build()
    {
        var root = SceneObject.Create(ObjectName);
        SceneObject.KeepAcrossScenes(root);
        root.AddComponent<UiRoot>().Depth = StripDepth;
        float y = (UiRoot.CanvasSize.Y - StripHeight) / 2 * (AtTop ? 1 : -1);
        var back = new SceneObject("Strip");
        back.Transform.SetParent(root.Transform, false);
        back.Transform.LocalPosition = new Vector3(0, y, 0);
        var sprite = back.AddComponent<Sprite>();
        sprite.SpriteName = "blank";
        sprite.Size = new Vector2(UiRoot.CanvasSize.X, StripHeight);
        sprite.Color = Color.Hex("#2B2A6B") with { A = 0.85f };
        // Beside the strip, not under it: a tint multiplies down the tree and would darken the text to the strip's indigo.
        var text = new SceneObject("Text");
        text.Transform.SetParent(root.Transform, false);
        text.Transform.LocalPosition = new Vector3(0, y, 0);
        var label = text.AddComponent<Label>();
        label.Text = Globals.GetText(TextId) is { Length: > 0 } said ? Fix3dTextCS.hindiglyphchange(said) : FallbackText;
        label.FontSize = 28;
        label.Size = new Vector2(UiRoot.CanvasSize.X - 40, StripHeight);
        label.Color = Color.Hex("#FFF4DC");
        label.Wrap = false;
        return root;
    }
}
