using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Items.Military;

/// <summary>What the vehicles, aircraft and guns fire.</summary>
internal static class Munitions
{
    private static readonly ParticleSettings Tracer = Fx.Single.Trailing(perUnit: 7) with
    {
        Sprites = Fx.Pictures("disc"),
        Order = Depth.Item - 2,
        Lifetime = 0.1f,
        Size = 0.4f,
        ColorOverLife = [Hues.Cream, Hues.Yellow, Hues.Orange],
        SizeOverLife = Fx.FadeOut,
    };

    private static readonly Template HeavyBlast = Explosions.Large.WithConcussion(radius: 7, speed: 11);

    private static readonly Template ShellBlast = Explosions.Medium.WithConcussion(radius: 6.5f, speed: 8);

    // A round that starts in a limb hurts that limb alone; without a shove a whole run leaves the monster standing.
    private static readonly Template RoundBlast = Explosions.Small.WithConcussion(radius: 3.5f, speed: 3);

    public static readonly Template Bullet = new("Bullet", bullet =>
    {
        bullet.AddProjectile("bullet", mass: 2, radius: 0.2f).GravityScale = 0;
        bullet.AddEffect("tracer", default, Tracer);
        bullet.Add(new FacesTravel(bullet.Require<Body>()));
        bullet.Add(new Slug(new Blow(1.5f, 9000, 85, damageElement.explosive), Explosions.Tiny));
    });

    /// <summary>An aircraft has few shots, so each bursts, and each rocks what it strikes.</summary>
    public static readonly Template CannonRound = new("Cannon Round", round =>
    {
        round.AddProjectile("bullet", mass: 2, radius: 0.2f).GravityScale = 0;
        round.AddEffect("tracer", default, Tracer.Scaled(1.3f));
        round.Add(new ExplosiveBullet().Small()).explosionPrefab = RoundBlast;
    });

    public static readonly Template Shell = new("Shell", shell =>
    {
        shell.AddProjectile("shell", mass: 20, radius: 0.35f);
        shell.AddSmokeTrail(size: 0.6f);
        shell.AddEffect("tracer", default, Tracer.Scaled(1.8f));
        shell.Add(new ExplosiveBullet().Medium()).explosionPrefab = ShellBlast;
    });

    /// <summary>Heavy enough for the tubes' fixed push to lob it into the middle of the view.</summary>
    public static readonly Template Rocket = new("Rocket", rocket =>
    {
        rocket.AddProjectile("rocket", mass: 13, radius: 0.3f);
        rocket.AddExhaust(new Vector2(-0.9f, 0), size: 0.6f);
        rocket.Add(new ExplosiveBullet().Small());
    });

    public static readonly Template Warhead = new("Warhead", warhead =>
    {
        warhead.AddProjectile("warhead", mass: 4, radius: 0.4f).GravityScale = 0;
        warhead.AddExhaust(new Vector2(-1, 0), size: 0.8f);
        warhead.Add(new ExplosiveBullet().Medium());
    });

    public static readonly Template Bomblet = new("Bomblet", bomb =>
    {
        bomb.AddProjectile("bomblet", mass: 3, radius: 0.45f);
        bomb.Add(new ExplosiveBullet().Small()).explosiveForce = 14_000;
    });

    /// <summary>Makes the object a body that no limb is too thin to stop. It is drawn behind the barrel that it leaves.</summary>
    public static Body AddProjectile(this SceneObject shot, string picture, float mass, float radius)
    {
        shot.Layer = Layers.Projectile;
        shot.AddSprite(Art.Sprite($"military/{picture}"), Depth.Item - 1);
        shot.AddCircle(radius);
        return shot.Add(new Body { Mass = mass, IsBullet = true });
    }

    /// <summary>The charge of something that comes by the dozen. Any more push would sweep its target out of view.</summary>
    public static T Small<T>(this T explosive)
        where T : Explosive =>
            explosive.Charged(Explosions.Small, Sounds.BlastSmall, radius: 3.5f, force: 6000, damage: 60, wound: 1);

    public static T Medium<T>(this T explosive)
        where T : Explosive =>
            explosive.Charged(Explosions.Medium, Sounds.Blast, radius: 5.5f, force: 16_000, damage: 120, wound: 1.5f);

    /// <summary>The charge of something that gets one try.</summary>
    public static T Large<T>(this T explosive)
        where T : Explosive => explosive.Charged(HeavyBlast, Sounds.BlastLarge, radius: 8, force: 20_000, damage: 320, wound: 3);

    public static T Charged<T>(
        this T explosive, Template effect, AudioClip sound, float radius, float force, int damage, float wound)
        where T : Explosive
    {
        explosive.explosionPrefab = effect;
        explosive.exloisiveSoundEffect = sound;
        explosive.explosiveRadius = radius;
        explosive.explosiveForce = force;
        explosive.explosiveDamage = damage;
        explosive.explosiveStrength = wound;
        explosive.damageLayer = Layers.Blast;
        return explosive;
    }
}
