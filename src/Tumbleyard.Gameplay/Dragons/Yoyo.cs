using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Ropes;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>The anchor of a yoyo on a rope, which it jerks toward the first monster again and again.</summary>
public sealed class Yoyo : DisapearObject
{
    private const float Lifetime = 10;

    public AudioClip? yoyoSlash;
    public required Body yoyoRb;
    public required Rope rope;
    public SceneObject? targetTransform;

    /// <summary>The strength of a jerk for each unit between the anchor and the target.</summary>
    public float force = 1000;

    /// <summary>Seconds between jerks.</summary>
    public float t = 2;

    public float deltat;

    protected override void OnStart()
    {
        rope.SetupRope(yoyoRb, yoyoRb.Position, Owner.Require<Body>(), Owner.Position, Owner);
        targetTransform = Quarry.FirstMonsterBody();
        After(Lifetime, Disapear);
    }

    protected override void OnFrame()
    {
        deltat += Clock.Delta;
        if (deltat <= t)
        {
            return;
        }

        deltat = 0;
        SoundManager.Required.PlayFXSound(yoyoSlash);
        if (targetTransform.IsPresent() && yoyoRb.IsPresent())
        {
            yoyoRb.AddForce((targetTransform.Position - Owner.Position) * force);
        }
    }
}
