/*
 * Enabling the object starts AttackAuto, which lays the beam from the top height to the ground and
 * then loops through rise, fall, smash and rest. MoveMarker runs beside the loop without being
 * awaited; both take the same durations, and the loop's own waits set the pace. Each fall ends in
 * a blast and a pooled effect. The object removes itself after the last cycle, and disabling it
 * cancels its waits.
 */
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Fenwise.Lorquist;

/// <summary>A beam over the tap, along which a weight rises and slams down three times.</summary>
public sealed class GravityWeapon : Component
{
    public const string HitEffectPath = "quibEffect/GravitySmashEffect";
    /// <summary>
    /// 3 * (1.86 + 0.54 + 3) = 16.2 seconds, the sum of the waits in AttackAuto.
    /// </summary>
    public const float TotalSeconds = Cycles * (RiseSeconds + FallSeconds + RestSeconds);

    private const int Cycles = 3;
    private const float RiseSeconds = 1.86f;
    private const float FallSeconds = 0.54f;
    private const float RestSeconds = 3;

    private SceneObject pull = null!;
    private SceneObject smash = null!;
    private LineRenderer lineEffect = null!;
    private SceneObject hit = null!;

    private static Shared Statics => Run.Local<Shared>();

    public async Routine AttackAuto()
    {
        var top = Owner.Position with { Y = ItemUiManager.Required.maxY };
        var bottom = top with { Y = 0 };
        lineEffect.Owner.SetActive(true);
        lineEffect.SetEnds(top, bottom);
        hit.SetActive(false);
        pull.SetActive(false);
        smash.SetActive(false);

        for (var i = 0; i < Cycles; i++)
        {
            StartPull();
            _ = MoveMarker(bottom, top, RiseSeconds);
            await Seconds(RiseSeconds);
            // Only the fall passes an impact, so a rise ends without a blast. The point lies 0.3
            // above the lower end of the beam.
            _ = MoveMarker(top, bottom, FallSeconds, impact: bottom + new Vector2(0, 0.3f));
            await Seconds(FallSeconds);
            StartSmash();
            await Seconds(RestSeconds);
        }

        Owner.Remove();
    }

    public void HitDame(Vector2 pos) =>
        CreateExplode.Explode(new ExplodeInfo(pos, radius: 1, strength: 1, force: 1000, damage: 50, damageElement.explosive));

    /// <summary>
    /// Relies on OnCreate, which fills the shared template.
    /// </summary>
    public void SpawnHitEffect(Vector2 pos) =>
        UltilitiFunction.UseMiniPool(Statics.hitEffectPrefabs!, Statics.hitEffectPool, pos, 0);

    public void StartPull()
    {
        pull.SetActive(true);
        smash.SetActive(false);
    }

    public void StartSmash()
    {
        pull.SetActive(false);
        smash.SetActive(true);
    }

    protected override void OnCreate()
    {
        pull = Owner.RequireChild("pull");
        smash = Owner.RequireChild("smash");
        lineEffect = Owner.RequireChild("lineEffect").Require<LineRenderer>();
        hit = Owner.RequireChild("hit");
        // Loaded only while the shared field is empty, so later weapons reuse the template.
        Statics.hitEffectPrefabs ??= Resources.Load<Template>(HitEffectPath);
    }

    protected override void OnEnable() => _ = AttackAuto();

    protected override void OnDisable() => CancelWaits();

    private async Routine MoveMarker(Vector2 from, Vector2 to, float seconds, Vector2? impact = null)
    {
        // A rise that ends in this very frame would hide the marker for the whole of its fall.
        hit.KillTweens();
        hit.SetActive(true);
        // Set outright, so that a move does not depend on where the last one stopped.
        hit.Position = from;
        await hit.MoveTo(to, seconds, Ease.InSine);
        if (impact is { } point)
        {
            HitDame(point);
            SpawnHitEffect(point);
        }

        // Keeps the marker out of sight through the rest, until the next rise shows it again.
        hit.SetActive(false);
    }

    private sealed class Shared
    {
        public readonly List<SceneObject> hitEffectPool = [];
        public Template? hitEffectPrefabs;
    }
}
