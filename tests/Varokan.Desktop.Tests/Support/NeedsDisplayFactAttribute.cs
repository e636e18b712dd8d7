using Varokan.Desktop.Window;

namespace Varokan.Desktop.Tests.Support;

/// <summary>
/// A test that draws with OpenGL: it runs where a display can be reached (./test.sh starts one
/// under Xvfb first) and is reported as skipped, with the reason, where none can.
/// </summary>
public sealed class NeedsDisplayFactAttribute : FactAttribute
{
    public NeedsDisplayFactAttribute()
    {
        if (DisplayCheck.Problem() is { } problem) Skip = $"needs a display: {problem}";
    }
}
