/*
 * Sizes the tab buttons and their grid cells once at start from the screen's aspect, then has the
 * grid lay them out.
 */
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>Spreads a row of tab buttons over the full width of the screen with even gaps.</summary>
public sealed class GridPanelWidget : Behaviour
{
    public float OffetX = 15f;
    public Grid? GirdObject;
    public Sprite[] bgButtons = Array.Empty<Sprite>();

    protected override void OnStart()
    {
        if (GirdObject is null || bgButtons.Length == 0) return;
        float r = (float)Screen.Width / Screen.Height;
        // Overwrites the field with the scaled gap, so a second run would scale it again.
        OffetX = r * OffetX;
        float width = MathF.Round(r * UiRoot.ActiveHeight);
        int n = bgButtons.Length;
        GirdObject.CellWidth = width / n;
        // Four buttons have five gaps: width 1080 and gap 8.4375 give 259 each.
        float buttonWidth = MathF.Round((width - OffetX * (n + 1)) / n);
        foreach (var b in bgButtons) b.Width = buttonWidth;
        GirdObject.Reposition();
    }
}
