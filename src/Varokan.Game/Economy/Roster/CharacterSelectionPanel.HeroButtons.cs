using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Economy;

// The row of hero buttons: each jumps straight to its hero, as the arrows do one step at a time.
public partial class CharacterSelectionPanel
{
    public GUIClickEventReceiver? morvani_btn, Morvani_Warrior_btn, Morvani_Mighty_btn, Morvani_Supreme_btn, Suvim_btn;

    private void GiveHeroButtonsTheirClicks()
    {
        if (morvani_btn is not null) morvani_btn.clickType = ClickType.OnClickMorvani;
        if (Morvani_Warrior_btn is not null) Morvani_Warrior_btn.clickType = ClickType.OnClickMorvani_Warrior1;
        if (Morvani_Mighty_btn is not null) Morvani_Mighty_btn.clickType = ClickType.OnClickMorvani_mighty;
        if (Morvani_Supreme_btn is not null) Morvani_Supreme_btn.clickType = ClickType.OnClickMorvani_Supreme;
        if (Suvim_btn is not null) Suvim_btn.clickType = ClickType.OnClickSuvim;
    }
}
