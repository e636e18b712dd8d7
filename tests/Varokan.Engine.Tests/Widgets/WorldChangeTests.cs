/*
 * Checks that making a second test world empties the live lists of UI roots and particle emitters,
 * even though the first world is not disposed until the test ends.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class WorldChangeTests
{
    [Fact]
    public void A_new_world_draws_nothing_of_the_one_before()
    {
        using var first = new TestWorld();
        SceneObject.Create("Old UI").AddComponent<UiRoot>();
        SceneObject.Create("Old dust").AddComponent<ParticleEmitter>();
        Assert.Single(UiRoot.Live);

        using (new TestWorld())
        {
            Assert.Empty(UiRoot.Live);
            Assert.Empty(ParticleEmitter.Live);
        }
    }
}
