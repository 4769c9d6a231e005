using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>A bomb that starts high above the tap, wherever the tap was.</summary>
public abstract class SkyBomb : Explosive
{
    public AudioClip? dropSound;

    protected void DropFrom(float height)
    {
        SoundManager.Required.ForcePlaySFx(dropSound);
        Owner.Position = Owner.Position with { Y = height };
    }
}
