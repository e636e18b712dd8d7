/*
 * Adds copies to the pools on demand, outside the search for a free one, and holds the road-bend
 * values. A spawn may swap or refuse the template asked for, then inserts the copy at that pool's
 * cursor. The bend routine writes to the templates' materials rather than to single copies.
 */
using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Timing;
using Varokan.Game.Data;

namespace Varokan.Game.World;

// Copies made outside the pools' turn, the road-bend state that a run start clears, and the bend values of the shared materials.
public sealed partial class InfiniteObjectManager
{
    private const int MysteryBoxPowerUp = 6;
    private const int CharacterTokenPowerUp = 7;
    private const int MysteryBoxesBeforeSwap = 2;
    private const int AddOnLimit = 20;

    /// <summary>The coin templates that <see cref="SpawnInfiniteObject"/> copies for coins.</summary>
    public Engine.Scenes.Template[] FlyCoins = [];

    public int counter = 1000;
    public int timetoTriggerCurve = 10;
    public bool isRoadCurveGoingOn;
    public float targetCurveNumber;
    public bool reachedExtreme;

    public void ResetRoadCurve()
    {
        isRoadCurveGoingOn = false;
        targetCurveNumber = 0;
        reachedExtreme = false;
        counter = 0;
        timetoTriggerCurve = 10;
    }

    public void TriggerCurve()
    {
        isRoadCurveGoingOn = true;
        reachedExtreme = false;
        // A draw below 5 makes the target 0, and any other draw makes it 0.5.
        targetCurveNumber = GameRandom.Range(1, 10) < 5 ? 0 : 0.5f;
        counter = 0;
    }

    /// <summary>Writes the curved-world values into the shared materials of the first platform and of the scenery.</summary>
    public IEnumerator SetDistanceModForObject(float factor)
    {
        // The one-frame wait means the global curve vectors are read on the next step of the
        // routine, not at the moment of the call.
        yield return null;
        var near = ShaderGlobals.GetVector("_NearCurve");
        var far = ShaderGlobals.GetVector("_FarCurve");
        if (platforms.Length > 0) SetBend(platforms[0], factor, near, far);
        foreach (var scene in scenes) SetBend(scene, factor, near, far);
    }

    private static void SetBend(Engine.Scenes.Template template, float factor, System.Numerics.Vector4 near, System.Numerics.Vector4 far)
    {
        // Passing true takes in renderers on inactive children as well.
        foreach (var renderer in template.Prototype.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (renderer.Material is not { } m) continue;
            m.Floats["_Dist"] = factor;
            m.Floats["_NearCurve"] = near.X;
            m.Floats["_FarCurve"] = far.X;
        }
    }

    /// <summary>Always a new copy, put into the template's pool at its cursor.</summary>
    public InfiniteObject? SpawnInfiniteObject(int localIndex, ObjectType objectType)
    {
        if (objectType is not (ObjectType.Platform or ObjectType.Scene or ObjectType.Obstacle or ObjectType.PowerUp or ObjectType.Coin)) return null;
        var templates = objectType == ObjectType.Coin && FlyCoins.Length > 0 ? FlyCoins : TemplatesOf(objectType);
        int copied = localIndex;
        // The swap needs both counts, boxes collected and boxes spawned, to have reached 2. It
        // changes only what is copied; localIndex keeps naming the pool.
        if (objectType == ObjectType.PowerUp && localIndex == MysteryBoxPowerUp
            && (DataManager.instance?.GetNumOfMysteryBoxCollected() ?? 0) >= MysteryBoxesBeforeSwap && mysterybox_SpawnCount >= MysteryBoxesBeforeSwap)
            copied = GameRandom.Range(0, MysteryBoxPowerUp);
        // The limit itself still passes: 20 held add-ons allow the token, 21 return null.
        if (objectType == ObjectType.PowerUp && localIndex == CharacterTokenPowerUp && AddOnsHeld() > AddOnLimit) return null;
        // Checked after the swap, so it guards the index really used against a short or empty
        // template array.
        if (copied < 0 || copied >= templates.Length) return null;
        var copy = Instantiate(templates[copied]);
        if (objectType == ObjectType.PowerUp) copy.SceneObject.SetActive(false);
        assignParent(copy, objectType);
        copy.setLocalIndex(copied);
        // The pool is that of the index asked for, while the copy carries the local index of the
        // template it was made from.
        int g = localIndexToObjectIndex(localIndex, objectType);
        if (g >= 0 && g < objectsPool.Count)
        {
            // With 3 copies and the cursor at 1, the new copy goes in at 1 and the cursor moves to
            // 2, back on the copy it pointed at before. An empty pool ends with one copy and
            // cursor 0.
            int k = Math.Min(objectPoolIndex[g], objectsPool[g].Count);
            objectsPool[g].Insert(k, copy);
            objectPoolIndex[g] = (k + 1) % objectsPool[g].Count;
        }
        return copy;
    }

    private static readonly string[] HeroAddOnKeys = [Economy.MorvaniManager.Morvani1pref, Economy.MorvaniManager.Morvani2pref, Economy.MorvaniManager.Morvani3pref];

    /// <summary>How many add-on pieces the three hero tiers hold together.</summary>
    public static int AddOnsHeld()
    {
        // Without a data manager the count is 0, so the add-on limit does not hold back a token.
        if (DataManager.instance is not { } dm) return 0;
        int held = 0;
        foreach (var key in HeroAddOnKeys) held += dm.GetadonsCollection(key).Count;
        return held;
    }
}
