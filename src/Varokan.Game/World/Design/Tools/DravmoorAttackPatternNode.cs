using System.Numerics;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>An attack node as drawn: the waves it plays, in order.</summary>
public sealed class DravmoorAttackPatternNode : BaseAttackPatternNode
{
    public const string Id = "DravmoorAttackPatternNode", Title = "Attack Pattern Node";
    public static readonly Vector2 NodeSize = new(320, 60);

    public List<DravmoorAttackPattern> patterns = new();
    public EnemyAIType enemyType;

    public DravmoorAttackPatternNode() => size = NodeSize;

    /// <summary>An unconnected copy at <paramref name="at"/> with the same boss and a list of waves of its own.</summary>
    public DravmoorAttackPatternNode OnDuplicate(Vector2 at) => new()
    {
        name = name,
        isStartNode = isStartNode,
        position = at,
        enemyType = enemyType,
        patterns = new List<DravmoorAttackPattern>(patterns),
    };

    /// <summary>Takes the waves of node <paramref name="searchIndex"/> of the attack canvas.</summary>
    public void OnLoadDataSelection(DravmoorAttackPatternCanvas canvas, int searchIndex)
    {
        if (canvas.nodes[searchIndex] is DravmoorAttackPatternNode source) patterns = new List<DravmoorAttackPattern>(source.patterns);
    }
}
