/*
 * Holds the values of one analytics event and flattens them into the single text that
 * QVAEvent.Send passes to the native library. Callers fill the fields directly, or by number
 * through SetParameter. AppendSemiColonsInSubEvent then walks Parameters and joins the values
 * behind the sub-event. The joined text is kept on the object, so ToString and ToJsonString show
 * it only after that call.
 */
using System.Text;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>The record of one of the makers' analytics events: a name, a sub-event, 25 text parameters and a currency change.</summary>
public partial class QVAEventBase
{
    public string name = "";
    public string subEvent = "";
    public string param_1 = "";
    public string param_2 = "";
    public string param_3 = "";
    public string param_4 = "";
    public string param_5 = "";
    public string param_6 = "";
    public string param_7 = "";
    public string param_8 = "";
    public string param_9 = "";
    public string param_10 = "";
    public string param_11 = "";
    public string param_12 = "";
    public string param_13 = "";
    public string param_14 = "";
    public string param_15 = "";
    public string param_16 = "";
    public string param_17 = "";
    public string param_18 = "";
    public string param_19 = "";
    public string param_20 = "";
    public string param_21 = "";
    public string param_22 = "";
    public string param_23 = "";
    public string param_24 = "";
    public string param_25 = "";
    public string currencyName = "";
    public string currencyValue = "";
    public string accountBalance = "";
    public string timeStamp = "";
    public string gameVersion = "";
    public string subEventName = "";
    /// <summary>
    /// Read once, while the event object is being built; a connection change before sending does
    /// not alter it.
    /// </summary>
    public string networkState = Util.IsNetworkAvailable() ? "online" : "offline";

    /// <summary>The sub-event and the 25 parameters joined by ";", without a trailing separator; also kept in <see cref="subEventName"/>.</summary>
    public string AppendSemiColonsInSubEvent()
    {
        // Empty parameters still add their separator, which keeps each value at a fixed position:
        // sub-event "a" with param_1 "b" and the rest empty gives "a;b" followed by 24 semicolons.
        var sb = new StringBuilder(subEvent);
        foreach (var p in Parameters()) sb.Append(';').Append(p);
        // The join starts from subEvent and overwrites this field, so a second call does not
        // append to the first result.
        subEventName = sb.ToString();
        return subEventName;
    }

    /// <summary>Sets parameter 1 to 25 by its number; any other number throws.</summary>
    public void SetParameter(int index, string value)
    {
        // Reflection turns 7 into the public field param_7, so renaming or hiding a field makes
        // its number throw.
        var field = index is >= 1 and <= 25 ? GetType().GetField("param_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)) : null;
        if (field is null) throw new ArgumentOutOfRangeException(nameof(index), index, "An event has parameters 1 to 25.");
        field.SetValue(this, value);
    }

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "EventName:{0}, SubEvent:{1}, CurrencyName: {2}, CurrencyValue:{3}, AccountBalance{4}", name, subEventName, currencyName, currencyValue, accountBalance);

    public string? ToJsonString() => QVJsonHelper.Serialize(this);

    /// <summary>
    /// The yield order fixes each value's position in the joined text, so it must follow the field
    /// numbers.
    /// </summary>
    private IEnumerable<string> Parameters()
    {
        yield return param_1;
        yield return param_2;
        yield return param_3;
        yield return param_4;
        yield return param_5;
        yield return param_6;
        yield return param_7;
        yield return param_8;
        yield return param_9;
        yield return param_10;
        yield return param_11;
        yield return param_12;
        yield return param_13;
        yield return param_14;
        yield return param_15;
        yield return param_16;
        yield return param_17;
        yield return param_18;
        yield return param_19;
        yield return param_20;
        yield return param_21;
        yield return param_22;
        yield return param_23;
        yield return param_24;
        yield return param_25;
    }
}
