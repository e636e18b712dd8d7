using System.Collections;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Run;

// Remote variables the run reads at wake-up, each mirrored into the preferences as the next
// offline default, and the start-up refresh of the price list.
public partial class GameManager
{
    /// <summary>The older protocol's price list.</summary>
    public ItemCollection virtualItems = new();

    /// <summary>Set when the start-up price-list refresh has called back.</summary>
    public bool isPricingToolInitialized;

    /// <summary>An int remote variable, mirrored into the preference of that name; the default offline.</summary>
    public int GetValueFromGameVariables(string key, int defaultvalue) => throw new NotImplementedException(); // TODO

    /// <summary>A text remote variable online; offline the stored text, else the default.</summary>
    public string? GetStringFromGameVariables(string key, string defaultvalue) => throw new NotImplementedException(); // TODO

    /// <summary>Refreshes the price list, waits for it, then fills the store's pack entries.</summary>
    public IEnumerator LoadPriceOnline() => throw new NotImplementedException(); // TODO
}
