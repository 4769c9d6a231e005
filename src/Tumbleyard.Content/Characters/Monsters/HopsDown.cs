using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>Gets a monster off the torso of another or a titan, where its balance would keep it perched for good.</summary>
internal sealed class HopsDown(RagdollBodyPart torso, RagdollBodyPart[] limbs) : Component
{
    private const float PerchHeight = 2;
    private const float Patience = 0.35f;
    private const float SquareOn = 0.5f;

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
        var side = Side(support);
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

    /// <summary>Away from the middle of all that it stands on, or, perched square on top, out from the middle of the field.</summary>
    private int Side(Vector2 support)
    {
        var away = torso.rb.Position.X - support.X;
        return MathF.Abs(away) > SquareOn ? MathF.Sign(away) : torso.rb.Position.X < 0 ? -1 : 1;
    }

    /// <summary>The middle of the torsos that it stands on, if any. Bridging two heads, it is between them.</summary>
    private Vector2? Support()
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var limb in limbs)
        {
            for (var i = 0; IsAttached(limb) && i < limb.colliders.Count; i++)
            {
                if (TorsoOf(limb.colliders[i]) is { } other && other.Position.Y < torso.rb.Position.Y - PerchHeight)
                {
                    (sum, count) = (sum + other.Position, count + 1);
                }
            }
        }

        return count > 0 ? sum / count : null;
    }
}
