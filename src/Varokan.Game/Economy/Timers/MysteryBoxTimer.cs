using System.Globalization;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.Run;

namespace Varokan.Game.Economy;

/// <summary>
/// The free box on the main menu: free at once the first time, then locked for four hours after each claim,
/// on the trusted clock, which a device date moved while the game runs or between launches cannot fool; the end of
/// the lock survives relaunches.
/// </summary>
public partial class MysteryBoxTimer : Behaviour
{
    /// <summary>Where the box being opened on the box screen came from.</summary>
    public static class MysteryBoxSource
    {
        public const int NONE = 0, DAILYTIMER = 1, DIWALIGIFT = 2;
    }

    public const string EndKey = "unbiasedTimerGacha", FirstKey = "FirstTimeGacha", GameFirstStartKey = "GameFirstStart";
    public const int NotificationId = 1001;
    public const string NotificationText = "Coin Doublers, Speed Boosts and what not. Claim your Free Mystery Box NOW!";
    private const float MarqueeEnd = -185, MarqueeStart = 134, MarqueeLow = -184;

    public static MysteryBoxTimer? instance;
    public static int m_mysteryboxSource;
    public static float DifferenceInTime;
    private static string _totalTimeRemaining = "0:00:00";
    private long _shownSecond = long.MinValue;

    public float Hours, Min, Sec;
    public Tween? box;
    public SceneObject? boxVFX, safeBoxMesh;
    public Label? _Timer, _label, _NotificationLabel;
    public Sprite? _LockBG, _Notification;
    public Collider? _Collider;
    public float _scrollSpeed = 40;
    public bool IsFreeMysteryBoxAvailable;

    /// <summary>The time left as "h:mm:ss"; "0:00:00" while the box is free.</summary>
    public static string TotalTimeRemaining() => _totalTimeRemaining;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        _Collider ??= GetComponent<Collider>();
        IsFreeMysteryBoxAvailable = true;
        if (Prefs.GetInt(FirstKey, 0) == 1)
        {
            GameManager.GACHATimerEndTimeStamp = ReadEnd();
            DifferenceInTime = (float)(GameManager.GACHATimerEndTimeStamp - TamperResistantClock.UtcNow).TotalSeconds;
        }
        else DifferenceInTime = 0;
        bool locked = DifferenceInTime > 0;
        IsFreeMysteryBoxAvailable = !locked;
        GameManager.GachaLock = locked;
        ShowLock(locked);
    }

    /// <summary>
    /// The stored end of the lock; a full wait from now when none is stored. An end further off than a full wait was
    /// stamped while the device's date ran ahead of the trusted time: the wait then counts from now, so that it never
    /// stretches past its length.
    /// </summary>
    public static DateTime ReadEnd()
    {
        var longest = TamperResistantClock.UtcNow.AddSeconds(GameManager.WaitingTime);
        string text = Prefs.GetString(EndKey, "0");
        if (text != "0" && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary) && binary != 0)
        {
            try
            {
                var end = DateTime.SpecifyKind(DateTime.FromBinary(binary), DateTimeKind.Utc);
                return end > longest ? longest : end;
            }
            catch (ArgumentException)
            {
                // A number that encodes no moment is as good as none.
            }
        }
        Prefs.SetInt(GameFirstStartKey, 1);
        return longest;
    }

    public static void SaveEnd(DateTime end) => Prefs.SetString(EndKey, end.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Starts the lock after a claim and tells the player by notification when the next box is free.</summary>
    public void OnClickTimerMysteryBox()
    {
        IsFreeMysteryBoxAvailable = false;
        ShowLock(true);
        StartLock();
    }

    public static void StartLock()
    {
        GameManager.GACHATimerEndTimeStamp = TamperResistantClock.UtcNow.AddSeconds(GameManager.WaitingTime);
        SaveEnd(GameManager.GACHATimerEndTimeStamp);
        GameManager.GachaLock = true;
        DifferenceInTime = GameManager.WaitingTime;
        Remind(GameManager.WaitingTime * 1000L);
    }

    /// <summary>
    /// Moves the end of the lock earlier by a speed-up video; the next frame frees the box when it has passed. The
    /// reminder moves with it: it is set anew for the new end, or dropped when the box is free now, so that the phone
    /// never calls the player to a box that freed itself hours before, or that he has claimed since.
    /// </summary>
    public static void SpeedUpMysteryBox(int seconds)
    {
        GameManager.GACHATimerEndTimeStamp = GameManager.GACHATimerEndTimeStamp.AddSeconds(-Math.Max(0, seconds));
        SaveEnd(GameManager.GACHATimerEndTimeStamp);
        long left = (long)Math.Ceiling((GameManager.GACHATimerEndTimeStamp - TamperResistantClock.UtcNow).TotalMilliseconds);
        Remind(left > 0 ? left : null);
    }

    /// <summary>Cancels the box's reminder, and sets it again <paramref name="milliseconds"/> from now when given.</summary>
    private static void Remind(long? milliseconds)
    {
        QVPushNotification.CancelLocalNotification(NotificationId);
        if (milliseconds is not { } delay) return;
        QVPushNotification.ScheduleLocalNotification(new PushNotificationData { pnid = NotificationId, message = NotificationText, pushData = "Data For Developer Message" },
            delay, null);
    }

    protected override void OnFrame()
    {
        if (GameManager.GachaLock)
        {
            safeBoxMesh?.SetActive(false);
            if (box is not null) box.Enabled = false;
            boxVFX?.SetActive(false);
            DifferenceInTime = (float)(GameManager.GACHATimerEndTimeStamp - TamperResistantClock.UtcNow).TotalSeconds;
            // The text is rebuilt only when the whole second it shows changes.
            long second = (long)Math.Floor(DifferenceInTime);
            if (second != _shownSecond)
            {
                _shownSecond = second;
                _totalTimeRemaining = Format(DifferenceInTime);
            }
            if (_Timer is not null)
            {
                _Timer.Enabled = true;
                if (_Timer.Text != _totalTimeRemaining) _Timer.Text = _totalTimeRemaining;
            }
            if (_Notification is not null) _Notification.Enabled = false;
        }
        else
        {
            _totalTimeRemaining = "0:00:00";
            _shownSecond = long.MinValue;
            if (box is not null) box.Enabled = true;
            boxVFX?.SetActive(true);
            safeBoxMesh?.SetActive(true);
        }
        if (DifferenceInTime <= 0 && GameManager.GachaLock)
        {
            GameManager.GachaLock = false;
            IsFreeMysteryBoxAvailable = true;
            ShowLock(false);
        }
        Marquee();
    }

    /// <summary>"h:mm:ss" of a number of seconds; the whole seconds, never below zero.</summary>
    public static string Format(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(seconds)));
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds);
    }

    private void Marquee()
    {
        if (_NotificationLabel is not { Enabled: true } callout) return;
        var p = callout.Transform.LocalPosition;
        float x = p.X > MarqueeLow && p.X <= MarqueeStart ? MathF.Max(MarqueeEnd, p.X - _scrollSpeed * Time.DeltaTime) : MarqueeStart;
        callout.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private void ShowLock(bool locked)
    {
        if (_label is not null) _label.Enabled = locked;
        if (_Timer is not null) _Timer.Enabled = locked;
        if (_LockBG is not null) _LockBG.Enabled = locked;
        if (_Notification is not null) _Notification.Enabled = !locked;
        if (_NotificationLabel is not null) _NotificationLabel.Enabled = !locked;
    }

    protected override void OnAppPause(bool paused)
    {
        if (Prefs.GetInt(FirstKey, 0) != 1) return;
        if (paused) SaveEnd(GameManager.GACHATimerEndTimeStamp);
        else GameManager.GACHATimerEndTimeStamp = ReadEnd();
    }
}
