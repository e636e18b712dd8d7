namespace Varokan.Game.World;

/// <summary>An end node: the walk turns back along its backward exits.</summary>
public sealed class PlatformGroupEnd : BasePlatformGroupNode
{
    public const string Id = "platformGroupEnd";

    public override BasePlatformGroupNode? Input(int inputValue) => inputValue == -1 ? toPreviousOut.First : null;

    public override bool IsNextAvailable() => false;

    public override PlatformNodeType RecordType => PlatformNodeType.End;
}
