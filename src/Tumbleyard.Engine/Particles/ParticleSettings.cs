namespace Tumbleyard.Engine.Particles;

/// <summary>
/// How a <see cref="ParticleSystem"/> emits, and how its particles move and look. Derive one from another with <c>with</c>.
/// Lengths are local to the object and grow with its scale; angles are in degrees.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [Sprite.White];

    public int Order { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>The particles move with the object. Otherwise they stay in the world, and live on after its removal.</summary>
    public bool IsLocal { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of emission; when it loops, the time between bursts.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>Particles emitted at once at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the object travels, which makes an even trail at any speed.</summary>
    public float RatePerDistance { get; init; }

    /// <summary>The centre of the emission.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of the box, round that centre, in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>A head start along the particle's heading. With a negative speed it makes an implosion.</summary>
    public Interval Radius { get; init; }

    /// <summary>The middle of the fan of headings.</summary>
    public float Direction { get; init; }

    /// <summary>The whole width of that fan.</summary>
    public float Spread { get; init; } = 360;

    public Interval Speed { get; init; }

    public Interval Lifetime { get; init; } = 1;

    /// <summary>The width of the picture.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Squashes the picture along its own axes.</summary>
    public Vector2 Aspect { get; init; } = Vector2.One;

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The picture's +x points the way it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Lengthens a particle that faces its motion by the distance that it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Downward acceleration. Smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays: a particle coasts for its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second by which particles are carried round the object.</summary>
    public float Orbit { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Tints that follow each other evenly from birth to death.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    public Curve? SizeOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; }

    /// <summary>A height that stops particles in the world, without the cost of collisions.</summary>
    public float? Floor { get; init; }

    /// <summary>The share of its speed that a particle keeps off the floor. At 0 it dies there.</summary>
    public float Bounce { get; init; }

    /// <summary>Colliders on these layers end the particles in the world that fly into them.</summary>
    public LayerMask CollidesWith { get; init; }

    /// <summary>Like <see cref="CollidesWith"/>, and the object's components hear of each hit.</summary>
    public LayerMask ReportsHitsOn { get; init; }

    /// <summary>The same effect at another size, over the same time.</summary>
    public ParticleSettings Scaled(float factor) => this with
    {
        Offset = Offset * factor,
        Area = Area * factor,
        Radius = Radius * factor,
        Speed = Speed * factor,
        Size = Size * factor,
        Gravity = Gravity * factor,
        RatePerDistance = RatePerDistance / factor,
    };

    /// <summary>The same particles as an endless stream, so many a second.</summary>
    public ParticleSettings Steady(float rate) => this with { Burst = 0, Loops = true, Rate = rate };

    /// <summary>The same particles as an endless trail, so many for each unit of travel.</summary>
    public ParticleSettings Trailing(float perUnit) => this with { Burst = 0, Loops = true, RatePerDistance = perUnit };

    internal Color TintAt(float life)
    {
        var place = life * (ColorOverLife.Count - 1);
        var index = (int)place;
        var tint = Color.Lerp(ColorOverLife[index], ColorOverLife[Math.Min(index + 1, ColorOverLife.Count - 1)], place - index);
        return tint with { A = tint.A * (AlphaOverLife?.Evaluate(life) ?? 1) };
    }
}
