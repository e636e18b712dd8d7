using Varokan.Engine.Graphics;

namespace Varokan.Game.Plugins;

/// <summary>A row of the reward inbox: its two downloaded pictures.</summary>
public sealed class Reward
{
    public Texture? textureReward;
    public Texture? textureNPCImage;

    public void DestroyTextures()
    {
        Util.DestroyTexture(textureReward);
        Util.DestroyTexture(textureNPCImage);
        textureReward = null;
        textureNPCImage = null;
    }
}
