/*
 * Sets off an area blast at contacts and a last one when the fuse, started on enable, runs out.
 * Both paths end in HitDame, which moves one shared ExplodeInfo to the blast point and passes it
 * to CreateExplode. The templates, effect pools and that ExplodeInfo are run-local state shared
 * between balls, so InitStaticData has to fill them before the first blast, which OnCreate sees
 * to.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>A ball of lightning that sets off a blast at each bounce, and explodes after five seconds.</summary>
public sealed class LightingBall : Items
{
    public const string HitEffectPath = "quibEffect/LightingBallHitEffect";
    public const string ExplodeEffectPath = "quibEffect/LightingBallExplode";

    private const float FuseSeconds = 5;
    private const float ContactRest = 0.154f;

    private SceneObject mainSprite = null!;
    private float lastTimeCollision = float.MinValue;

    private static Shared Statics => Run.Local<Shared>();

    public void InitStaticData()
    {
        Statics.hitEffectPrefabs ??= Resources.Load<Template>(HitEffectPath);
        Statics.LightingBallExplodePrefabs ??= Resources.Load<Template>(ExplodeEffectPath);
        // Built once and then reused, so the position given here does not last: HitDame overwrites
        // it before each blast.
        Statics.info ??= new ExplodeInfo(
            Owner.Position, radius: 2.44f, strength: 3, force: 10_000, damage: 100, damageElement.explosive);
    }

    public void HitDame(Vector2 collisionPos)
    {
        UltilitiFunction.UseMiniPool(Statics.hitEffectPrefabs!, Statics.hitEffectPool, collisionPos, 0);
        Statics.info!.position = collisionPos;
        CreateExplode.Explode(Statics.info);
        MiniAudio.Required.Play(QuibAudioName.LightingBallHit);
    }

    public void Explode()
    {
        MiniAudio.Required.Play(QuibAudioName.LightingBallExplode);
        UltilitiFunction.UseMiniPool(Statics.LightingBallExplodePrefabs!, Statics.LightingBallExplodePool, Owner.Position, 0);
        // The last blast is a normal hit too, so the hit effect and hit sound play along with the
        // explosion's own.
        HitDame(Owner.Position);
        Owner.Remove();
    }

    protected override void OnCreate()
    {
        InitStaticData();
        mainSprite = Owner.RequireChild("mainSprite");
    }

    protected override void OnEnable() => After(FuseSeconds, Explode);

    protected override void OnContactBegin(Contact contact)
    {
        // Contacts closer together than the rest are dropped. After a hit at 2.0 s, one at 2.1 s
        // does nothing and one at 2.2 s blasts again. The float.MinValue start lets the first
        // contact through.
        if (Clock.Now >= lastTimeCollision + ContactRest)
        {
            lastTimeCollision = Clock.Now;
            HitDame(contact.Point);
            mainSprite.PunchScale(new Vector2(1.0124f), duration: 0.1f, vibrato: 10, Ease.InSine);
        }
    }

    private sealed class Shared
    {
        public readonly List<SceneObject> hitEffectPool = [];
        public readonly List<SceneObject> LightingBallExplodePool = [];
        public Template? hitEffectPrefabs;
        public Template? LightingBallExplodePrefabs;
        public ExplodeInfo? info;
    }
}
