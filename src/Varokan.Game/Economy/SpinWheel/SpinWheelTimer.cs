using System.Globalization;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

/// <summary>One free spin every twelve hours, counted from the start of the last spin of any kind on the clock that ignores the device date.</summary>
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
            long now = TamperResistantClock.Ticks;
            // A last spin later than now means the device date went back between launches: the wait restarts
            // from now, so that turning the date back neither frees the spin nor stretches the wait past its length.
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
        StoreSpinTime(TamperResistantClock.Ticks);
    }

    private void StoreSpinTime(long ticks)
    {
        LastSpinTime = ticks.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastSpinKey, LastSpinTime);
    }
}
