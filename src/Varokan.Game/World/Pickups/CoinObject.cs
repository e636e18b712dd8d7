/*
 * Takes a coin from rest through flight to credit. A touch by the hero or the magnet leads to
 * collectCoin, which fixes the value, hangs the coin on the hero and sets collect; OnFrame then
 * moves it to collectPoint, reports it to the player and the coin display, and calls Land to
 * restore it. While the game is not active, collectCoin credits and lands it at once. The spin
 * runs apart from this: a countdown sets canRotate, and a pause clears it.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Obj = Varokan.Engine.Scenes.SceneObject;
using Time = Varokan.Engine.Timing.Time;

namespace Varokan.Game.World;

/// <summary>A coin: spins, flies to the hero when touched or pulled by the magnet, and is credited on arrival.</summary>
public class CoinObject : CollidableObject
{
    private const float SpinDegreesFactor = 150f;
    private const float FlightUnitsFactor = 100f;
    private static readonly Vector3 RestRotation = new(-90, 0, 0);

    public float collectSpeed = 0.5f;
    public float rotationSpeed;
    public float rotationDelay;
    public Obj? glow;
    public int coinValue;
    public int playerLayer, coinMagnetLayer, megaCoinLayer;
    public bool collect;
    public Vector3 collectPoint;
    public Vector3 startLocalPosition;
    public bool canRotate;
    public bool CoinActive;

    // Coins are enabled by the dozen as the street is laid: the pause handler is made once and the
    // spin waits on a countdown instead of a routine, so that laying them allocates nothing.
    private GameManager.PauseHandler? _onPause;
    /// <summary>
    /// Seconds until the spin starts; negative means no countdown is running. A delay of zero still
    /// waits for the next frame, which takes it below zero.
    /// </summary>
    private float _spinDelayLeft = -1;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Coin;
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerLayer = Layers.NameToLayer("Player");
        coinMagnetLayer = Layers.NameToLayer("CoinMagnet");
        megaCoinLayer = Layers.NameToLayer("MegaCoin");
        collectPoint = new Vector3(0, 1, 1.5f);
        startLocalPosition = Transform.LocalPosition;
        canRotate = false;
        CoinActive = true;
        collect = false;
        // A coin that does not spin needs no frames until collectCoin or collectMegaCoin switches
        // it back on.
        Enabled = rotationSpeed != 0;
    }

    protected override void OnEnabled()
    {
        if (GameManager.instance is { } gm)
        {
            _onPause ??= gamePaused;
            gm.onPauseGame -= _onPause;
            gm.onPauseGame += _onPause;
        }
        Restart();
    }

    // The coin rests face-on, then starts spinning after its delay.
    private void Restart()
    {
        Transform.LocalEulerAngles = RestRotation;
        _spinDelayLeft = rotationDelay;
    }

    protected override void OnDisabled()
    {
        _spinDelayLeft = -1;
        if (GameManager.instance is { } gm && _onPause is not null) gm.onPauseGame -= _onPause;
        canRotate = false;
        CoinActive = true;
    }

    public void gamePaused(bool paused)
    {
        if (rotationSpeed > 0) canRotate = !paused;
    }

    protected override void OnTriggerEnter(Collider other) => glow?.SetActive(false);

    protected override void OnTriggerStay(Collider other)
    {
        int layer = other.SceneObject.Layer;
        // Stay repeats while the colliders overlap, so the collect test keeps a coin in flight
        // from being collected again.
        if ((layer == playerLayer || layer == coinMagnetLayer) && !collect) collectCoin();
    }

    public void collectCoin()
    {
        var gm = GameManager.instance;
        // OnFrame moves no coin while the game is not active, so a flight begun now would hang.
        if (gm is not { gameActive: true })
        {
            CoinGUICollection.instance?.coinCollected(coinValue);
            Land();
            return;
        }
        coinValue = gm.coinCollected();
        if (collect) return; // already flying: the magnet asked again
        // As the hero's child the coin flies in his local space, so collectPoint moves along with
        // him.
        if (PlayerController.instance is { } player) Transform.SetParent(player.Transform);
        collect = true;
        Enabled = true;
        DataManager.instance?.SetCumulativeDistanceMovedForMission_NoCoins(0);
    }

    protected override void OnFrame()
    {
        if (_spinDelayLeft >= 0)
        {
            _spinDelayLeft -= Time.DeltaTime;
            if (_spinDelayLeft < 0) canRotate = true;
        }
        if (GameManager.instance is not { gameActive: true }) return;
        if (canRotate)
        {
            var e = Transform.LocalEulerAngles;
            // A rotationSpeed of 1 gives 150 degrees a second.
            Transform.LocalEulerAngles = e with { Y = e.Y + rotationSpeed * Time.DeltaTime * SpinDegreesFactor };
        }
        if (!collect) return;
        // Puts the coin back to its rest rotation once as the flight begins; OnDisabled re-arms
        // the flag.
        if (CoinActive)
        {
            CoinActive = false;
            Restart();
        }
        var here = Transform.LocalPosition;
        if (here != collectPoint)
        {
            float step = collectSpeed * Time.DeltaTime * FlightUnitsFactor;
            var to = collectPoint - here;
            // Snapping the last step lets the exact comparison above succeed. At speed 0.5 and a
            // frame of 0.02 s the step is 1: from 2.5 away the coin goes to 1.5, 0.5 and 0, and is
            // credited on the fourth frame.
            Transform.LocalPosition = to.Length() <= step ? collectPoint : here + Vector3.Normalize(to) * step;
            return;
        }
        PlayerController.instance?.coinCollected();
        CoinGUICollection.instance?.coinCollected(coinValue);
        Land();
    }

    // Back to rest: a coin that is reused must not still be flying or owe a credit.
    private void Land()
    {
        collect = false;
        Enabled = rotationSpeed != 0;
        collidableDeactivation();
        Transform.LocalPosition = startLocalPosition;
        Transform.LocalEulerAngles = RestRotation;
    }

    public override void deactivate()
    {
        collect = false;
        coinValue = 0;
        base.deactivate();
    }

    /// <summary>
    /// Starts the same flight without asking GameManager for a value, so arrival credits the
    /// coinValue already held.
    /// </summary>
    public void collectMegaCoin()
    {
        if (PlayerController.instance is { } player) Transform.SetParent(player.Transform);
        collect = true;
        Enabled = true;
    }
}
