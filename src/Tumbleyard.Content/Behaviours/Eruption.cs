using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Throws a handful of bodies upward each time that the effect on its object is played.</summary>
public sealed class Eruption(Template lump, int count, AudioClip sound) : Component
{
    private bool _wasPlaying;

    /// <summary>The upward speed of a lump.</summary>
    public required Interval Rise { get; init; }

    /// <summary>The greatest sideways speed.</summary>
    public required float Scatter { get; init; }

    protected override void OnFrame()
    {
        var isPlaying = Owner.Require<ParticleSystem>().IsPlaying;
        if (isPlaying && !_wasPlaying)
        {
            Erupt();
        }

        _wasPlaying = isPlaying;
    }

    private void Erupt()
    {
        SoundManager.Required.ForcePlaySFx(sound);
        CameraDrag.Required.ShakeCamera(0.35f);
        for (var i = 0; i < count; i++)
        {
            // Each lump keeps to its own slice of the fan, so that they never land in a heap.
            var side = float.Lerp(-1, 1, (i + Dice.Range(0f, 1f)) / count);
            var body = lump.Spawn(Owner.Position).Require<Body>();
            body.Velocity = new Vector2(side * Scatter, Dice.Range(Rise.Min, Rise.Max));
            body.AngularVelocity = side * -400;
        }
    }
}
