using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>A note flung by the loudspeaker. It bursts at its first contact.</summary>
public sealed class SpeakerNoteFragment : Explosive
{
    protected override void OnContactBegin(Contact contact) => DoExplosive(Owner.Position);
}
