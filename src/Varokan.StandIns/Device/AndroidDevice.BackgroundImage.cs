/*
 * Holds the picture bytes and the shown flag that the game's calls set; StartUpPicture reads both
 * on late frames to decide what to draw.
 */
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// The start-up picture, drawn by the window while it is shown.
public sealed partial class AndroidDevice
{
    public byte[]? BackgroundImage { get; private set; }

    public bool IsBackgroundImageShown { get; private set; }

    private void AddBackgroundImage()
    {
        // A missing or non-byte-array argument at index 1 clears the picture, and a later show
        // call then leaves the flag false.
        Add(AndroidClasses.BackgroundImage)
            .On("initializeBackgroundImage", args => BackgroundImage = args.Length > 1 ? args[1] as byte[] : null)
            .On("showBackgroudImage", _ => IsBackgroundImageShown = BackgroundImage is not null)
            .On("hideBackgroudImage", _ => IsBackgroundImageShown = false)
            .On("isImageAlreadyInitialized", _ => BackgroundImage is not null);
    }
}
