/*
 * Advances a wind-up each frame and, once it passes 1, explodes where it stands. DoExplosive runs
 * the inherited explosion first, then plays a sound and throws notes picked at random from
 * musicFragments. The inherited numberOfRays sets both how many notes fly and how far apart they
 * are aimed.
 */
using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>Winds up, then bursts and flings a ring of notes.</summary>
public sealed class loudspeaker : Explosive
{
    public const string AnimationName = "loud speaker";
    public const float Scale = 2.144f;

    public Template[] musicFragments = [];

    /// <summary>Plays <see cref="AnimationName"/>, faster and faster.</summary>
    public required Animator anim;

    public float timeToExpole = 3;

    /// <summary>The progress of the wind-up, 1 when complete.</summary>
    public float delta;

    public AudioClip? triggerSound;

    /// <summary>The speed of the notes.</summary>
    public float pushForce = 28;

    public override void DoExplosive(Vector2 hitPosition)
    {
        var step = 360f / numberOfRays;
        base.DoExplosive(hitPosition);
        SoundManager.Required.PlayFXSound(triggerSound);
        for (var i = 0; i < numberOfRays && musicFragments.Length > 0; i++)
        {
            var note = Dice.Pick(musicFragments).Spawn(Owner.Position, rotation: 0).Require<Body>();
            // With 12 rays the notes leave 30 degrees apart, and a pushForce of 28 gives each a
            // speed of about 25.8 to 33.2.
            note.Velocity = Angles.Direction(i * step) * pushForce * Dice.Range(0.922f, 1.184f);
            note.AngularVelocity = Dice.Range(262f, 540f) * UltilitiFunction.RandomNegativeOrPositiveNumber();
        }
    }

    protected override void OnEnable() => Owner.LocalScale = new Vector2(Scale);

    protected override void OnFrame()
    {
        // At a timeToExpole of 3, delta gains a third per second, while the animation goes from
        // normal to triple speed.
        delta += Clock.Delta / timeToExpole;
        anim.Speed = 1 + (2 * Scalars.Clamp01(delta));
        if (delta > 1)
        {
            DoExplosive(Owner.Position);
        }
    }
}
