using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>A button that sends a named message with its id to a target's components, with the back sound.</summary>
public class PanelInputButton : Behaviour
{
    public SceneObject? inputTarget;
    public string inputFunction = "";
    public int buttonId;
    public SoundEffects inputSFXSource = SoundEffects.ButtonBack;
    public string inputSFX = "Button";

    private Widget? _widget;
    private readonly List<IPanelInputReceiver> _receivers = new();

    protected override void OnWake()
    {
        _widget = GetComponent<Widget>();
        if (_widget is null) return;
        _widget.OnClick += HandleClick;
        _widget.OnPress += OnPress;
        _widget.OnDrag += HandleDrag;
    }

    protected override void OnDestroyed()
    {
        if (_widget is null) return;
        _widget.OnClick -= HandleClick;
        _widget.OnPress -= OnPress;
        _widget.OnDrag -= HandleDrag;
    }

    private void HandleClick()
    {
        if (Enabled) OnClick();
    }

    private void HandleDrag(System.Numerics.Vector2 delta) => OnDrag();

    public virtual void OnClick() => Send();

    public virtual void OnPress(bool press) { }

    protected virtual void OnDrag() { }

    /// <summary>Every receiver on the target gets the message; the sound is always the back sound.</summary>
    public virtual void Send()
    {
        if (string.IsNullOrEmpty(inputFunction)) return;
        var target = inputTarget ?? SceneObject;
        _receivers.Clear();
        target.GetComponents(_receivers);
        foreach (var r in _receivers) r.OnPanelInput(inputFunction, buttonId);
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonBack, 0);
    }
}
