using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Sets off its object's <see cref="Explosive"/> at the first touch, and lights the ground there.</summary>
public sealed class ImpactFuse : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag == TagAndLayer.GroundTag)
        {
            GroundFireRealse.LightAt(contact.Point);
        }

        CameraDrag.Required.ShakeCamera(0.3f);

        // From its middle: rays that start on a limb would hit nothing else.
        Owner.Require<Explosive>().DoExplosive(Owner.Position);
    }
}
