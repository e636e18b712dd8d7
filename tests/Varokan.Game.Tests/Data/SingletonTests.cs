/*
 * Checks the Singleton base with two nested types: one with a private constructor, which it
 * accepts, and one with an implicit public constructor, which it refuses when Instance is read.
 */
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

public sealed class SingletonTests
{
    [Fact]
    public void A_hidden_constructor_gives_one_instance_and_knows_when_it_is_sanctioned()
    {
        var first = Hidden.Instance;
        Assert.Same(first, Hidden.Instance);
        Assert.True(first.CreatedBySingleton);
        Assert.False(Hidden.IsInstanceBeingCreated());
        Assert.Equal(1, Hidden.Created);
    }

    [Fact]
    public void A_public_constructor_is_refused()
    {
        var e = Assert.Throws<InvalidOperationException>(() => Open.Instance);
        Assert.Equal("Open has at least one accesible ctor making it impossible to enforce singleton behaviour", e.Message);
    }

    private sealed class Hidden : Singleton<Hidden>
    {
        /// <summary>
        /// Counts constructor runs, so reading Instance twice must leave it at 1.
        /// </summary>
        public static int Created;
        public readonly bool CreatedBySingleton;

        private Hidden()
        {
            Created++;
            // Sampled during construction, where it must be true; the test sees it false again
            // afterwards.
            CreatedBySingleton = IsInstanceBeingCreated();
        }
    }

    private sealed class Open : Singleton<Open>
    {
    }
}
