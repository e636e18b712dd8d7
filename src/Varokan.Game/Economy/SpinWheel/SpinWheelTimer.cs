using System.Globalization;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Plugins;

namespace Varokan.Game.Economy;

/// <summary>
/// One free spin every twelve hours, counted from the start of the last spin of any kind on the trusted clock, so
/// that a device date moved between launches neither frees the spin early nor holds it back.
/// </summary>
public sealed partial class SpinWheelTimer : MBSingleton<SpinWheelTimer>
{
    public const string LastSpinKey = "PREV_SPIN_TIME";

    public int FreeSpinDuration = 12;
    public bool bIsFreeSpinAvail;
    public string LastSpinTime = "0";

    private long _shownSecond = -1;
    private string _shownText = "";

    protected override void OnEnabled() => _ = RemainingTime;

    /// <summary>The wait left as "h:mm:ss", or "00:00:00" with the free spin available.</summary>
    public string RemainingTime
    {
        get
        {
            LastSpinTime = Prefs.GetString(LastSpinKey, "0");
            long last = long.TryParse(LastSpinTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out long t) ? t : 0;
            long now = Now;
            // A last spin later than now was stamped while the device's date ran ahead of the trusted time: the wait
            // restarts from now, so that it never stretches past its length.
            if (last > now) StoreSpinTime(last = now);
            var elapsed = TimeSpan.FromTicks(now - last);
            var wait = TimeSpan.FromHours(FreeSpinDuration);
            if (elapsed < wait)
            {
                bIsFreeSpinAvail = false;
                // The wheel asks every frame; the text is rebuilt only when its second changes.
                double left = (wait - elapsed).TotalSeconds;
                long second = (long)Math.Floor(left);
                if (second != _shownSecond)
                {
                    _shownSecond = second;
                    _shownText = MysteryBoxTimer.Format(left);
                }
                return _shownText;
            }
            bIsFreeSpinAvail = true;
            return "00:00:00";
        }
    }

    public void SetSpinTime()
    {
        bIsFreeSpinAvail = false;
        StoreSpinTime(Now);
    }

    private static long Now => TamperResistantClock.Ticks;

    private void StoreSpinTime(long ticks)
    {
        LastSpinTime = ticks.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastSpinKey, LastSpinTime);
    }
}
