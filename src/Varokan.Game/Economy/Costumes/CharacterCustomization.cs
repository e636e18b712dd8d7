/*
 * Switches three clothes grids and the ring mark on each tab, so that one grid shows at a time.
 * Enabling opens the shirts; the methods ending in 1 go through Select, which ignores a tab
 * already open, to Show, which sets the grids and rings together and resets the scroll view.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Economy;

/// <summary>The clothes tab's three tabs: shirts, pants and shoes, one grid shown at a time.</summary>
public partial class CharacterCustomization : Behaviour
{
    public static CharacterCustomization? instance;

    public SceneObject? ShirtsGrid, PantsGrid, ShoesGrid;

    /// <summary>The tabs' "Ring" marks.</summary>
    public SceneObject? ShirtsTab, PantsTab, ShoesTab;

    public ScrollView? ScrollView;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        // Taken again here, so that the instance enabled last is the one others reach.
        instance = this;
        Show(ShirtsGrid, ShirtsTab);
    }

    protected override void OnDisabled()
    {
        // The rings keep their state, as Show sets them again on the next enabling.
        ShirtsGrid?.SetActive(false);
        PantsGrid?.SetActive(false);
        ShoesGrid?.SetActive(false);
    }

    public void SetShirtsTabSelected1() => Select(ShirtsGrid, ShirtsTab);
    public void SetPantsTabSelected1() => Select(PantsGrid, PantsTab);
    public void SetShoesTabSelected1() => Select(ShoesGrid, ShoesTab);

    public void SetShirtsTabSelected() { }
    public void SetPantsTabSelected() { }
    public void SetShoesTabSelected() { }

    private void Select(SceneObject? grid, SceneObject? ring)
    {
        // Leaving early keeps the player's scroll position, which Show would reset.
        if (grid is { ActiveSelf: true }) return;
        Show(grid, ring);
    }

    private void Show(SceneObject? grid, SceneObject? ring)
    {
        ShirtsGrid?.SetActive(grid == ShirtsGrid);
        PantsGrid?.SetActive(grid == PantsGrid);
        ShoesGrid?.SetActive(grid == ShoesGrid);
        ShirtsTab?.SetActive(ring == ShirtsTab);
        PantsTab?.SetActive(ring == PantsTab);
        ShoesTab?.SetActive(ring == ShoesTab);
        ScrollView?.ResetPosition();
    }
}
