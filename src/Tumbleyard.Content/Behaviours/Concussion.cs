using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// The harmless shove of a big explosion. A blast that starts in a limb hits that limb alone, which would hardly rock a monster.
/// </summary>
public sealed class Concussion(float radius, float speed) : Component
{
    /// <summary>Pushes every limb within <paramref name="radius"/> of a point away from it, and up.</summary>
    public static void Shove(Vector2 from, float radius, float speed)
    {
        foreach (var limb in Query.Circle(from, radius, Layers.Damageable))
        {
            if (limb.Body is { Type: BodyType.Dynamic } body)
            {
                // Always upward: off the ground a monster tumbles, instead of skating.
                body.Velocity += new Vector2((body.Position - from).Unit().X, 1) * speed;
            }
        }
    }

    protected override void OnStart()
    {
        CameraDrag.Required.ShakeCamera(0.35f);
        Shove(Owner.Position, radius, speed);
    }
}
