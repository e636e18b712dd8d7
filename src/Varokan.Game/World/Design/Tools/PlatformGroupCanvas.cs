namespace Varokan.Game.World;

/// <summary>The platform design graph as drawn: its nodes in canvas order, which the exit indices refer to.</summary>
public sealed class PlatformGroupCanvas
{
    public const string Name = "PlatformGroupCanvas";

    public readonly List<BasePlatformGroupNode> nodes = new();

    public T Add<T>(T node) where T : BasePlatformGroupNode
    {
        nodes.Add(node);
        return node;
    }

    /// <summary>Links <paramref name="from"/> forward to <paramref name="to"/>.</summary>
    public static void Connect(BasePlatformGroupNode from, BasePlatformGroupNode to)
    {
        from.toNextOUT.ConnectTo(to);
        to.fromPreviousIN.ConnectTo(from);
    }

    /// <summary>Links <paramref name="from"/> backward to <paramref name="to"/>, the way taken when no forward one exists.</summary>
    public static void ConnectBack(BasePlatformGroupNode from, BasePlatformGroupNode to)
    {
        from.toPreviousOut.ConnectTo(to);
        to.fromNextIN.ConnectTo(from);
    }
}
