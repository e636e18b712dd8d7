using Varokan.Engine.Net;

namespace Varokan.Engine.Hosting;

/// <summary>
/// Lets the replies already on their way arrive before a step of a host that runs faster than real
/// time, so that a loaded machine slows the run down instead of turning a prompt reply into one that
/// comes seconds of game time late. A reply that takes longer than <see cref="ReplyWait"/> of real
/// time is not waited for again: it is the service's answer to stall, and the game must cope.
/// </summary>
public sealed class ReplyPacer
{
    /// <summary>The longest real time one step waits for replies on their way.</summary>
    public static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(5);

    private long _stalledAt = -1;

    public void AwaitReplies()
    {
        if (Network.RequestsSent > _stalledAt && Network.RequestsSettled < Network.RequestsSent &&
            !SpinWait.SpinUntil(() => Network.RequestsSettled >= Network.RequestsSent, ReplyWait))
            _stalledAt = Network.RequestsSent;
    }
}
