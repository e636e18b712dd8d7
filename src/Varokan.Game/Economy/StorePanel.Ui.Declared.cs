namespace Varokan.Game.Economy;

// Declared ahead of its owner: the store tabs that the screens switch.
public partial class StorePanel
{
    public enum eStore { NONE, COINS, ONE_TIME_USE, UPGRADE } // TODO: the owner's full list
    public eStore m_estore;
    public eStore _estore { get => m_estore; set => m_estore = value; } // TODO: also shows the tab
    public void EnableDisableFacebookObjects(bool show) { } // TODO
    public void UpdateFbButton() { } // TODO
    public void ActivatePanel() { } // TODO
    public void CoinUpdate() { } // TODO
}
