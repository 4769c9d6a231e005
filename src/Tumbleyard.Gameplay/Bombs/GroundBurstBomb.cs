using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>A sky bomb that falls through everything, bursts on the ground and shakes the camera.</summary>
public abstract class GroundBurstBomb(float dropHeight, float shakeSeconds) : SkyBomb
{
    public override void DoExplosive(Vector2 hitPosition)
    {
        base.DoExplosive(hitPosition);
        CameraDrag.Required.ShakeCamera(shakeSeconds);
    }

    protected override void OnStart() => DropFrom(dropHeight);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == TagAndLayer.GroundTag)
        {
            DoExplosive(Owner.Position);
        }
    }
}
