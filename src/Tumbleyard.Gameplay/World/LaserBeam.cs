namespace Tumbleyard.Gameplay.World;

/// <summary>A line from its object to whatever its ray meets first, which it hurts at a steady rate.</summary>
public abstract class LaserBeam : Component
{
    /// <summary>How far a beam reaches.</summary>
    public const float Reach = 100;

    public const string MainStroke = "_MainTex";
    public const string NoiseStroke = "_Noise";

    public bool isActive;
    public LineRenderer Laser = null!;

    /// <summary>Play at the source while the beam is on.</summary>
    public ParticleSystem[] Effects = [];

    /// <summary>Play while the beam hits something.</summary>
    public ParticleSystem[] Hit = [];

    /// <summary>The tiling of the main stroke in (x, y), and of the noise stroke in (z, w).</summary>
    public Vector4 Length = Vector4.One;
    public LayerMask laserHitMask;

    /// <summary>Tiles in a unit of beam.</summary>
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>Kept at the end of the beam.</summary>
    public SceneObject? HitEffect;

    /// <summary>1 to shine along the object's right axis, -1 against it.</summary>
    public int direction = 1;
    public LayerMask damageLayer;

    /// <summary>The size of the wounds.</summary>
    public float explosiveStrength;
    public float explosiveForce;
    public int explosiveDamage = 200;

    /// <summary>Seconds of hitting between two shots.</summary>
    public float shotDuration = 0.1f;
    public float deltaShotDuration;

    /// <summary>An object that the ray leaves out, with all below it.</summary>
    protected virtual SceneObject? PassesThrough => null;

    /// <summary>One shot. It presses down, whichever way the beam points.</summary>
    public virtual void ShotARay(RayHit hit) =>
        new Blow(explosiveStrength, explosiveForce, explosiveDamage, damageElement.explosive)
            .Strike(hit.Collider, hit.Point, -Vector2.UnitY);

    /// <summary>The beam's chance to turn, each frame that it is on.</summary>
    protected virtual void Aim()
    {
    }

    protected override void OnStart()
    {
        Laser = Owner.Require<LineRenderer>();
        GoDark();
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            Shine();
        }
        else if (Laser.Enabled)
        {
            GoDark();
        }
    }

    private static void SetPlaying(ParticleSystem[] systems, bool shouldPlay)
    {
        foreach (var system in systems)
        {
            if (shouldPlay && !system.IsPlaying)
            {
                system.Play();
            }
            else if (!shouldPlay && system.IsPlaying)
            {
                system.Stop();
            }
        }
    }

    private void GoDark()
    {
        Laser.Enabled = false;
        SetPlaying(Effects, false);
        SetPlaying(Hit, false);
    }

    private void Shine()
    {
        if (!Laser.Enabled)
        {
            Laser.Enabled = true;
            SetPlaying(Effects, true);
        }

        Aim();
        Laser.SetTiling(MainStroke, new Vector2(Length.X, Length.Y));
        Laser.SetTiling(NoiseStroke, new Vector2(Length.Z, Length.W));

        var (start, heading) = (Owner.Position, Owner.Right * direction);
        var hit = Query.Ray(start, heading, Reach, laserHitMask, PassesThrough);
        var end = hit?.Point ?? start + (heading * Reach);
        Laser.SetEnds(start, end);
        HitEffect?.Position = end;
        SetPlaying(Hit, hit is not null);

        var distance = Vector2.Distance(start, end);
        Length = Length with { X = MainTextureLength * distance, Z = NoiseTextureLength * distance };
        if (hit is { } struck)
        {
            deltaShotDuration += Clock.Delta;
            if (deltaShotDuration > shotDuration)
            {
                ShotARay(struck);
                deltaShotDuration = 0;
            }
        }
    }
}
