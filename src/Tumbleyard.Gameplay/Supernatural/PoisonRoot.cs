/*
 * Tries once, on enable, to root a limb within reach, then removes its object after the longest
 * particle lifetime. The time of the last start is run-local, so one cooldown covers all roots,
 * not each root its own.
 */
namespace Fenwise.Lorquist;

/// <summary>Starts roots in the limb under the tap, and goes when its particles are done.</summary>
public sealed class PoisonRoot : Component
{
    private const float Cooldown = 0.15f;
    private const float Reach = 0.05f;

    private static ref float lastTimePoisonRoot => ref Run.Local<Shared>().LastStart;

    public void TryStartPoisonRoot()
    {
        if (Clock.Now < lastTimePoisonRoot + Cooldown)
        {
            return;
        }

        // Stamped before the search, so a tap that finds no limb still uses up the cooldown.
        lastTimePoisonRoot = Clock.Now;
        Query.Circle(Owner.Position, Reach, TagAndLayer.DamageableLayerMask)
            .Select(collider => collider.Owner.Get<IPoisonousRoots>())
            .FirstOrDefault(limb => limb is not null)
            ?.IStartPoisonousRoots(Owner.Position, isSpear: true);
    }

    public void DestroySelf() => Owner.Remove();

    protected override void OnEnable()
    {
        TryStartPoisonRoot();
        var life = UltilitiFunction.GetParticleLongestLifeTime(Owner);
        // Without a particle lifetime to wait for, the object goes at once; with one of 1.5 s it
        // goes after 1.6 s.
        if (life > 0)
        {
            After(life + 0.1f, DestroySelf);
        }
        else
        {
            DestroySelf();
        }
    }

    private sealed class Shared
    {
        public float LastStart = float.MinValue;
    }
}
