using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>Sticks to whatever can be hurt under the tap, or else falls, and bursts after three ticks.</summary>
public sealed class TimerBomb : Explosive
{
    public const int FuseSeconds = 3;

    private const float GripRadius = 0.3f;

    public required Body rigidbody2d;
    public required Collider collider2d;
    public AudioClip? tick;

    public async Routine Tick()
    {
        for (var i = 0; i < FuseSeconds; i++)
        {
            SoundManager.Required.PlayFXSound(tick);
            await Seconds(1);
        }
    }

    protected override void OnStart()
    {
        // A tap on a foot also touches the ground, which was made first; the bomb is meant for the foot.
        var host = Query.Circle(Owner.Position, GripRadius)
            .Find(static hit => hit.Owner.Get<DamageableObject>() is not null)?.Owner;
        var sticks = host is not null;
        rigidbody2d.Enabled = !sticks;
        collider2d.Enabled = !sticks;
        if (sticks)
        {
            Owner.SetParent(host);
        }

        // The fuse is the object's, so that it burns on while the bomb is switched off.
        Owner.After(FuseSeconds, () => DoExplosive(Owner.Position));
        _ = Tick();
    }

    protected override void OnDisable() => CancelWaits();
}
