using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>A lump of lava. Its collider starts switched off, so that it can leave the crater.</summary>
public sealed class VolcanoFragment : Explosive
{
    private const float GhostTime = 3;

    public void EnableCollision() => Owner.Require<Collider>().Enabled = true;

    protected override void OnStart() => After(GhostTime, EnableCollision);

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag == TagAndLayer.GroundTag)
        {
            GroundFireRealse.LightAt(contact.Point);
        }

        DoExplosive(contact.Point);
    }
}
