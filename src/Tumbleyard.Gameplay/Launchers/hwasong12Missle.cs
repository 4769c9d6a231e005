using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A nuclear missile that climbs far out of sight and bursts at the end of its arc.</summary>
public sealed class hwasong12Missle : BallisticMissile
{
    public required ParticleSystem ptc;
    public bool isActive;

    /// <summary>Progress along the curve.</summary>
    public float t;
    public bool hasset;

    /// <param name="diterc">The launcher's direction.</param>
    public void Active(int diterc)
    {
        _direction = diterc;
        LeaveLauncher();
        damageElement = damageElement.nuclear;
        middlepoint = new Vector2(startPoint.X / 2, 500);
        isActive = true;
        ptc.Play();
    }

    public override void DoExplosive(Vector2 hitPosition)
    {
        base.DoExplosive(hitPosition);
        CameraDrag.Required.ShakeCamera(2);
    }

    protected override void OnFrame()
    {
        if (!isActive)
        {
            return;
        }

        if (t >= 1)
        {
            DoExplosive(Owner.Position);
            return;
        }

        Owner.Position = Advance(ref t);
        Steer(_direction, ref hasset);
    }
}
