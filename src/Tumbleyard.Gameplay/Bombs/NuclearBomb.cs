using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>A bomb whose hits are nuclear, whatever its template says.</summary>
public sealed class NuclearBomb() : GroundBurstBomb(dropHeight: 30, shakeSeconds: 2)
{
    protected override void OnStart()
    {
        damageElement = damageElement.nuclear;
        base.OnStart();
    }
}
