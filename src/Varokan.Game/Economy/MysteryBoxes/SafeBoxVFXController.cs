using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

/// <summary>The opened box's stars and rays, switched by an animation event or a button: any non-zero value plays them, 0 stops them.</summary>
public sealed class SafeBoxVFXController : Behaviour
{
    public ParticleEmitter? stars, rays;

    public void EnableVFX(int i)
    {
        Switch(stars, i != 0);
        Switch(rays, i != 0);
    }

    private static void Switch(ParticleEmitter? emitter, bool on)
    {
        if (emitter is null) return;
        if (on)
        {
            emitter.SceneObject.SetActive(true);
            emitter.Play();
        }
        else
        {
            emitter.Stop();
            emitter.SceneObject.SetActive(false);
        }
    }
}
