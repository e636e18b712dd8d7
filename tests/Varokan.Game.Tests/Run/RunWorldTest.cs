using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>A test that plays in the shipped main scene: each test gets a fresh run world, disposed after it.</summary>
public abstract class RunWorldTest(bool handLaid = false) : ProfileTest
{
    protected readonly RunWorld _run = new(handLaid);

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
    }
}
