using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Throws a handful of bodies upward each time that the effect on its object is played.</summary>
public sealed class Eruption(Template lump, int count, AudioClip sound) : Component
{
    // The furthest that a monster's walk is followed ahead, so that one that is flung is not overshot.
    private const float MostLead = 3;

    private bool _wasPlaying;
    private int _turn;

    /// <summary>The upward speed of a lump.</summary>
    public required Interval Rise { get; init; }

    /// <summary>The greatest sideways speed.</summary>
    public required float Scatter { get; init; }

    /// <summary>
    /// Seconds from the throw to a lump's landing on a monster. A lump passes through everything at first, so an aimed one
    /// must still be falling when it turns solid.
    /// </summary>
    public Interval Flight { get; init; } = new(3.3f, 3.7f);

    /// <summary>How many lumps of each throw come down on the monsters in reach, one monster after another.</summary>
    public int Aimed { get; init; }

    /// <summary>The reach and speed of the shove that each throw gives what stands at the foot of the effect.</summary>
    public (float Radius, float Speed) Heave { get; init; }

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
        if (Heave.Radius > 0)
        {
            Concussion.Shove(Owner.Position, Heave.Radius, Heave.Speed);
        }

        var targets = MonstersInReach();
        for (var i = 0; i < count; i++)
        {
            // Each lump keeps to its own slice of the fan, so that they never land in a heap.
            var side = float.Lerp(-1, 1, (i + Dice.Range(0f, 1f)) / count);
            var body = lump.Spawn(Owner.Position).Require<Body>();
            body.Velocity = i < Aimed && targets.Count > 0
                ? Toward(targets[_turn++ % targets.Count], body.GravityScale)
                : new Vector2(side * Scatter, Dice.Range(Rise.Min, Rise.Max));
            body.AngularVelocity = side * -400;
        }
    }

    /// <summary>The throw that brings a lump down on a monster's torso, where its walk will have taken it.</summary>
    private Vector2 Toward(Body torso, float gravityScale)
    {
        var seconds = Dice.Range(Flight.Min, Flight.Max);
        var lead = Math.Clamp(torso.Velocity.X * seconds, -MostLead, MostLead);
        var gap = torso.Position + new Vector2(lead, 0) - Owner.Position;
        var fall = PhysicsWorld.Gravity.Y * gravityScale;
        return new Vector2(gap.X / seconds, (gap.Y / seconds) - (fall * seconds / 2));
    }

    /// <summary>The living monsters that a lump of the natural fan could reach, nearest first.</summary>
    private List<Body> MonstersInReach()
    {
        var reach = Scatter * Flight.Max;
        return
        [
            .. Run.Current.Scenes.FindAll<RagdollController>()
                .Where(monster => monster.isAlive)
                .Select(monster => monster.body.Owner.Require<Body>())
                .Where(torso => MathF.Abs(torso.Position.X - Owner.Position.X) <= reach)
                .OrderBy(torso => MathF.Abs(torso.Position.X - Owner.Position.X)),
        ];
    }
}
