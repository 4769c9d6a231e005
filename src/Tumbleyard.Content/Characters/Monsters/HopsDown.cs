using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>Gets a monster off the head of another or of a titan, where its balance would keep it perched for good.</summary>
internal sealed class HopsDown(RagdollBodyPart torso, RagdollBodyPart[] limbs) : Component
{
    private const float PerchHeight = 2;
    private const float Patience = 0.35f;

    // A crowd has thousands of contacts, too many to go through at every step.
    private const float LookSeconds = 0.1f;

    // Up as well as aside, to unhook a foot from a horn or a hat.
    private static readonly Vector2 Hop = new(6, 2.5f);

    private float _perchedSeconds;
    private float _sinceLook;

    protected override void OnPhysicsStep()
    {
        _sinceLook += Clock.Step;
        if (_sinceLook < LookSeconds)
        {
            return;
        }

        _sinceLook -= LookSeconds;
        if (torso.controller is not { isAlive: true } || Support() is not { } support)
        {
            _perchedSeconds = MathF.Max(0, _perchedSeconds - (LookSeconds / 2));
            return;
        }

        _perchedSeconds += LookSeconds;
        if (_perchedSeconds < Patience)
        {
            return;
        }

        _perchedSeconds = 0;
        var side = torso.rb.Position.X < support.Position.X ? -1 : 1;
        foreach (var limb in limbs)
        {
            if (IsAttached(limb))
            {
                limb.rb.Velocity = Hop with { X = side * Hop.X };
            }
        }
    }

    private static bool IsAttached(RagdollBodyPart limb) => limb.IsPresent() && limb.isAlive;

    /// <summary>The torso of the living monster, or of the titan, that a collider is a part of.</summary>
    private static SceneObject? TorsoOf(Collider part) =>
        part.Owner.Get<RagdollBodyPart>()?.controller is { isAlive: true } monster ? monster.body.Owner
        : part.Owner.Layer == Layers.Default ? part.Owner.Root
        : null;

    private SceneObject? Support()
    {
        foreach (var limb in limbs)
        {
            for (var i = 0; IsAttached(limb) && i < limb.colliders.Count; i++)
            {
                if (TorsoOf(limb.colliders[i]) is { } other && other.Position.Y < torso.rb.Position.Y - PerchHeight)
                {
                    return other;
                }
            }
        }

        return null;
    }
}
