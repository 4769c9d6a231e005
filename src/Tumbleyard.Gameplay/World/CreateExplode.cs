/*
 * Deals one blow to each collider that the circle query returns on the typical hit layers, pushing
 * it away from the centre. Walls do not matter, as no ray is cast.
 */
using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>The area blast: it hurts everything in a circle, sheltered or not, and shows nothing itself.</summary>
public sealed class CreateExplode : Component
{
    public static void Explode(ExplodeInfo explodeInfo)
    {
        var centre = explodeInfo.position;
        var blow = new Blow(
            explodeInfo.explosiveStrength, explodeInfo.explosiveForce, explodeInfo.explosiveDamage, explodeInfo.damageElement);
        foreach (var collider in Query.Circle(centre, explodeInfo.radius, TagAndLayer.TypicalHitLayerMask))
        {
            var direction = (collider.Owner.Position - centre).Unit();
            // A receiver on the collider's own object takes the radius form, and only without one
            // is the civilian's root tried, so no collider gets both.
            if (collider.Owner.Get<DamageableObject>() is not null)
            {
                blow.Wound(collider, collider.ClosestPoint(centre), direction);
            }
            else
            {
                blow.KnockCivilian(collider, collider.ClosestPoint(centre), direction);
            }
        }
    }
}
