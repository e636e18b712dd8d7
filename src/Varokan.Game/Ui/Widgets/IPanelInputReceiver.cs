namespace Varokan.Game.Ui;

/// <summary>A component that takes the named messages of panel buttons (in place of a look-up by method name).</summary>
public interface IPanelInputReceiver
{
    void OnPanelInput(string function, int buttonId);
}
