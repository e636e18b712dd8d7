namespace Varokan.Game.World;

/// <summary>A drawn design graph: its nodes in canvas order, which the exit indices of the record refer to.</summary>
public abstract class DesignCanvas<TNode>
    where TNode : class, IDesignNode<TNode>
{
    public readonly List<TNode> nodes = new();

    public T Add<T>(T node) where T : TNode
    {
        nodes.Add(node);
        return node;
    }

    /// <summary>Links <paramref name="from"/> forward to <paramref name="to"/>.</summary>
    public static void Connect(TNode from, TNode to)
    {
        from.toNextOUT.ConnectTo(to);
        to.fromPreviousIN.ConnectTo(from);
    }

    /// <summary>Links <paramref name="from"/> backward to <paramref name="to"/>, the way taken when no forward one exists.</summary>
    public static void ConnectBack(TNode from, TNode to)
    {
        from.toPreviousOut.ConnectTo(to);
        to.fromNextIN.ConnectTo(from);
    }
}
