using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>One half of a <see cref="Magnet"/>. It bursts on whatever it meets.</summary>
public sealed class MagnetSide : Explosive
{
    public required Template magnetExploision;

    protected override void OnContactBegin(Contact contact)
    {
        magnetExploision.Spawn(contact.Point, Angles.OfUp(contact.Normal)).Remove(1);
        DoExplosive(contact.Point);
    }
}
