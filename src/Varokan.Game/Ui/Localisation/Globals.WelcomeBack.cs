using System.Globalization;
using Varokan.Engine.Storage;

namespace Varokan.Game.Ui;

public static partial class Globals
{
    public const string WBVersionKey = "WBVersion";
    public const string WBSessionTicksKey = "WBSeesionTicks";

    /// <summary>The welcome-back reward's version at the player's last visit.</summary>
    public static string WBVersion
    {
        get => Prefs.GetString(WBVersionKey, "");
        set => Prefs.SetString(WBVersionKey, value);
    }

    /// <summary>When the last visit began, in ticks, kept as decimal text; an unreadable value reads as 0.</summary>
    public static long WBSessionTicks
    {
        get => long.TryParse(Prefs.GetString(WBSessionTicksKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks) ? ticks : 0;
        set => Prefs.SetString(WBSessionTicksKey, value.ToString(CultureInfo.InvariantCulture));
    }
}
