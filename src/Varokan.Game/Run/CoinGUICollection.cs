/*
 * Carries a coin's value from pickup to the run total by way of a sprite that moves to a target
 * point. coinCollected either credits the game manager at once or takes a sprite from the pool and
 * lists it in activeCoins. OnFrame moves the listed sprites, and Arrive switches off, delists and
 * credits each one that gets there. A sprite stays in the pool while it flies; its active flag
 * marks it as taken.
 */
using System.Numerics;
using Varokan.Engine.Maths;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.Game.Run;

/// <summary>Flies a coin sprite from a picked-up coin to the HUD counter and credits it on arrival.</summary>
public partial class CoinGUICollection : Behaviour
{
    /// <summary>
    /// A squared distance, so a sprite counts as arrived within about 0.03 units.
    /// </summary>
    private const float ArrivedSquared = 0.001f;

    /// <summary>One sprite and the value it carries.</summary>
    public sealed class CoinValueObject
    {
        public SceneObject coinObject = null!;
        public Transform coinTransform = null!;
        public int coinValue;
    }

    public static CoinGUICollection? instance;

    public Template? guiCoin;
    public Transform? collectionPoint;
    public Vector3 startPoint;
    public Vector3 coinPoint;
    public float collectionSpeed = 2500f;
    public List<CoinValueObject> pool = new();
    public int poolIndex;
    public List<CoinValueObject> activeCoins = new();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (GameManager.instance is { } game) game.onPauseGame += paused => Enabled = !paused;
    }

    public int getAnimatingCoins() => activeCoins.Count;

    public void coinCollected(int coinValue)
    {
        // Away from the run's own view, or without a sprite to fly, the coin counts at once.
        if (CameraController.instance?.isInGameTransform() != true || guiCoin is null)
        {
            GameManager.instance?.coinCollected(coinValue);
            return;
        }
        var coin = coinFromPool();
        coin.coinValue = coinValue;
        coin.coinTransform.Position = startPoint;
        activeCoins.Add(coin);
    }

    private CoinValueObject coinFromPool()
    {
        CoinValueObject coin;
        // Only the slot at poolIndex is tested: slots are used in ring order, so it holds the
        // sprite taken longest ago, and if that one still flies a new one is made.
        if (pool.Count > 0 && !pool[poolIndex].coinObject.ActiveSelf)
        {
            coin = pool[poolIndex];
            coin.coinObject.SetActive(true);
        }
        else
        {
            var o = SceneObject.Instantiate(guiCoin!, SceneObject.Transform);
            coin = new CoinValueObject { coinObject = o, coinTransform = o.Transform };
            // Inserting here keeps the ring in order: with A and B flying and the index at 0, C
            // gives C, A, B and the index moves to 1, back at A.
            pool.Insert(Math.Min(poolIndex, pool.Count), coin);
        }
        // The pool holds at least one entry by now, so the remainder never divides by zero.
        poolIndex = (poolIndex + 1) % pool.Count;
        return coin;
    }

    protected override void OnFrame()
    {
        if (GameManager.instance is not { gameActive: true } game) return;
        var target = game.isCoinMagnetActivated ? coinPoint : collectionPoint?.Position ?? coinPoint;
        float step = collectionSpeed * Time.DeltaTime;
        // Runs backwards because Arrive removes entry i, which shifts the later ones down.
        for (int i = activeCoins.Count - 1; i >= 0; i--)
        {
            var coin = activeCoins[i];
            var p = Motion.MoveTowards(coin.coinTransform.Position, target, step);
            coin.coinTransform.Position = p;
            if (Vector3.DistanceSquared(p, target) < ArrivedSquared) Arrive(i);
        }
    }

    /// <summary>Credits every coin still flying, so that a run's end never loses one.</summary>
    public void gameOver()
    {
        for (int i = activeCoins.Count - 1; i >= 0; i--) Arrive(i);
    }

    private void Arrive(int i)
    {
        var coin = activeCoins[i];
        coin.coinObject.SetActive(false);
        activeCoins.RemoveAt(i);
        GameManager.instance?.coinCollected(coin.coinValue);
    }
}
