/*
 * Builds a preview of one platform layout under five holders, one per kind of piece. Waking
 * empties the holders and hides the stand's own mesh; SpawnToShow turns the mesh on and adds
 * template copies through Place and Show. It adds to whatever the holders contain, so ClearSpawn
 * comes first when changing layouts. Each frame the holders are pinned back to their local origin,
 * which keeps the pieces' layout coordinates valid.
 */
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>
/// A designers' stand that shows one platform layout with its obstacles, coin groups, free
/// spots and scenery, built from fresh copies of the pools' templates.
/// </summary>
public sealed class PlatformConfigurator : Behaviour
{
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public PlatformSOData? platformData;
    public int platformDataIndex = -1;

    /// <summary>Scenery template shown beside the layout; -1 shows none.</summary>
    public int sceneIndex = -1;

    public Transform? obstaclesHolder, coinGroupHolder, spawnableHolder, sceneHolder, platformHolder;

    protected override void OnWake()
    {
        ClearSpawn();
        if (GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        // The holders stay on the stand whatever a designer drags.
        Pin(obstaclesHolder);
        Pin(coinGroupHolder);
        Pin(spawnableHolder);
        Pin(sceneHolder);
        Pin(platformHolder);
    }

    private static void Pin(Transform? holder)
    {
        if (holder is not null) holder.LocalPosition = Vector3.Zero;
    }

    public void ClearSpawn()
    {
        ClearChilds(obstaclesHolder);
        ClearChilds(coinGroupHolder);
        ClearChilds(spawnableHolder);
        ClearChilds(sceneHolder);
        ClearChilds(platformHolder);
    }

    /// <summary>Removes every child of <paramref name="holder"/> at once, last first.</summary>
    public static void ClearChilds(Transform? holder)
    {
        if (holder is null) return;
        while (holder.ChildCount > 0)
        {
            var child = holder.GetChild(holder.ChildCount - 1);
            // Detaching lowers ChildCount at once, so the loop ends even if Destroy takes effect
            // later. Taking the last child leaves the indices of the others unchanged.
            child.SetParent(null, keepWorldPose: false);
            SceneObject.Destroy(child.SceneObject);
        }
    }

    public void SpawnToShow()
    {
        // The assigned generator's pools come first, with the global manager as fallback. With no
        // pools or no layout the method returns before touching the mesh or the holders.
        var pools = infiniteObjectGenerator?.infiniteObjectManager ?? InfiniteObjectManager.instance;
        if (platformData is null || pools is null) return;
        if (GetComponent<MeshRenderer>() is { } renderer) renderer.Enabled = true;
        Place("Obstacle Index ", platformData.obstacles, platformData.obstaclePositions, pools.obstacles, obstaclesHolder);
        Place("CoinGroup Index ", platformData.coinGroups, platformData.coinGroupPositions, pools.coins, coinGroupHolder);
        // The first power-up template marks every free spot, whatever may spawn there in play;
        // with an empty pool the spots are not shown.
        if (pools.powerUps.Length > 0)
            foreach (var spot in platformData.spawnablePositions) Show(pools.powerUps[0], spot, spawnableHolder);
        if (sceneIndex != -1) Show(pools.scenes[sceneIndex], Vector3.Zero, sceneHolder);
        Show(pools.platforms[platformData.platformObject], Vector3.Zero, platformHolder);
    }

    /// <summary>
    /// The two lists run in parallel, so positions needs an entry for each index that is not
    /// negative. A negative index is an unset slot: it is logged and skipped without shifting the
    /// rest. Indices 3, -1, 5 put template 3 at position 0, warn about slot 1 and put template 5 at
    /// position 2.
    /// </summary>
    private static void Place(string what, List<int> indices, List<Position> positions, Template[] templates, Transform? holder)
    {
        for (int i = 0; i < indices.Count; i++)
        {
            if (indices[i] < 0)
            {
                Log.Warning(what + i.ToString(CultureInfo.InvariantCulture) + " is not Set");
                continue;
            }
            Show(templates[indices[i]], positions[i], holder);
        }
    }

    private static void Show(Template template, Vector3 at, Transform? holder)
    {
        var copy = SceneObject.Instantiate(template, holder);
        // Set after parenting, as the layout's coordinates are relative to the holder.
        copy.Transform.LocalPosition = at;
    }
}
