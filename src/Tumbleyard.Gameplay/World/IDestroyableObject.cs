namespace Tumbleyard.Gameplay.World;

/// <summary>Makes a prop destroyable: it bursts, and leaves a ghost of itself that fades.</summary>
public sealed class IDestroyableObject : Component
{
    public required Template destroyFx;

    /// <summary>It must carry a <see cref="DisapearObject"/>.</summary>
    public required Template goshObject;

    public void DestroyObject()
    {
        var effect = destroyFx.Spawn(Owner.Position);
        goshObject.Spawn(Owner.Position, effect.Rotation).Require<DisapearObject>().Disapear();
        effect.Remove(Explosive.EffectLifetime);
        Owner.Remove();
    }
}
