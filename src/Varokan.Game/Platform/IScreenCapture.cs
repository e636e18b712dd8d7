namespace Varokan.Game.Platform;

/// <summary>Writes the current screen to a PNG file and reports once whether it was written.</summary>
public interface IScreenCapture
{
    void CaptureTo(string filePath, Action<bool> done);
}
