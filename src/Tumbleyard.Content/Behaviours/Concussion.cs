using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// The harmless shove of a big explosion. A blast that starts in a limb hits that limb alone, which would hardly rock a monster.
/// </summary>
public sealed class Concussion(float radius, float speed) : Component
{
    protected override void OnStart()
    {
        CameraDrag.Required.ShakeCamera(0.35f);
        foreach (var limb in Query.Circle(Owner.Position, radius, Layers.Damageable))
        {
            if (limb.Body is { Type: BodyType.Dynamic } body)
            {
                // Always upward: off the ground a monster tumbles, instead of skating.
                body.Velocity += new Vector2((body.Position - Owner.Position).Unit().X, 1) * speed;
            }
        }
    }
}
