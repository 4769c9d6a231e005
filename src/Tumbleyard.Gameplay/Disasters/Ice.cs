using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Shards that burst out of the ground. They hurt only in the second in which they grow.</summary>
public sealed class Ice : DisapearObject
{
    public required Animator playAnimation;
    public AudioClip? sfx;
    public List<ParticleSystem> ps = [];

    public async Routine Play()
    {
        playAnimation.Play();
        SoundManager.Required.ForcePlaySFx(sfx);
        await Seconds(1);

        ps.ForEach(particles => particles.Stop());
        Owner.GetAllInChildren<Collider>().ForEach(collider => collider.Remove());
        Disapear();
    }

    protected override void OnStart()
    {
        Owner.Position = Owner.Position with { Y = 0 };
        _ = Play();
    }
}
