using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Mirrors a group of widgets for a right-to-left language and back; the scene binds its two entry points.</summary>
public sealed class arabicBackBtn : Behaviour
{
    private const string Arabic = nameof(LanguageSelectionType.Arabic);
    private const string English = nameof(LanguageSelectionType.English);

    public SceneObject[] Game_Objects = [];
    public string Prv_Lang = "";

    public void Start1()
    {
        if (Globals.IsSecondLanguage) ArabicPositionSetting();
        else EnglishPositionSetting();
    }

    public void OnEnable1()
    {
        if (Prv_Lang == Globals.LanguageName) return;
        if (Prv_Lang != Arabic) ArabicPositionSetting();
        else if (Prv_Lang is not (English or "")) EnglishPositionSetting();
    }

    public void ArabicPositionSetting()
    {
        Log.Info("ArabicPositionSetting");
        if (Prv_Lang == Arabic) return;
        Mirror(flip: true, TextAlign.Right);
        Prv_Lang = Arabic;
    }

    public void EnglishPositionSetting()
    {
        Log.Info("EnglishPositionSetting");
        if (Prv_Lang is English or "") return;
        Mirror(flip: false, TextAlign.Left);
        Prv_Lang = English;
    }

    // Each kind of widget on an object mirrors its x once, as the layout was authored that way.
    private void Mirror(bool flip, TextAlign align)
    {
        foreach (var o in Game_Objects)
        {
            if (o.GetComponent<Sprite>() is { } sprite)
            {
                sprite.FlipX = flip;
                NegateX(o);
            }
            if (o.GetComponent<Label>() is { } label)
            {
                label.Align = align;
                NegateX(o);
            }
            if (o.GetComponent<TextureWidget>() is not null)
            {
                // A texture has no flip of its own: a mirrored scale turns it.
                var scale = o.Transform.LocalScale;
                o.Transform.LocalScale = scale with { X = flip ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
                NegateX(o);
            }
        }
    }

    private static void NegateX(SceneObject o)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = p with { X = -p.X };
    }
}
