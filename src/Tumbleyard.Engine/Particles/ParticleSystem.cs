using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Particles;

/// <summary>
/// Emits, moves and draws particles. The systems on one object and below it form one effect, and play and stop together.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    // A longer move in one frame is a teleport, and leaves no trail.
    private const float LongestTrail = 12;

    private readonly Emission _emission;
    private List<Particle> _particles = [];
    private Vector2? _lastPosition;
    private bool _owesStopNotice;
    private bool _isLeftBehind;

    public ParticleSystem(ParticleSettings settings)
    {
        Settings = settings;
        Order = settings.Order;
        IsAdditive = settings.IsAdditive;
        _emission = new Emission(settings);
    }

    public ParticleSettings Settings { get; }

    /// <summary>When set, new particles take it in place of the settings' colours.</summary>
    public Color? StartColor { get; set; }

    /// <summary>From playing to the end of the emission, or of one loop.</summary>
    public float Duration => Settings.Delay + Settings.Duration;

    /// <summary>Emitting, or waiting out its delay.</summary>
    public bool IsPlaying => _emission.IsOn;

    /// <summary>Some system of the effect is playing or still has particles.</summary>
    public bool IsAlive => Visit(Owner, static system => system.IsPlaying || system.Count > 0);

    public int Count => _particles.Count;

    // Particles that can hurt are part of the rules.
    private RandomStream Chance => Settings.ReportsHitsOn == default ? Dice.Looks : Dice.Rules;

    /// <summary>Starts the effect from its beginning. A loop that is playing plays on, and live particles stay.</summary>
    public void Play() => Visit(Owner, static system =>
    {
        system.Start();
        return false;
    });

    /// <summary>Ends the effect's emission. Live particles finish.</summary>
    public void Stop() => Visit(Owner, static system =>
    {
        system._emission.Stop();
        return false;
    });

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Settings.PlaysWhenEnabled)
        {
            Start();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (Count > 0 && !Settings.IsLocal && Color.A > 0 && IsBeingRemoved(Owner))
        {
            LeaveParticlesBehind();
        }

        _emission.Stop();
        _particles.Clear();
        _owesStopNotice = false;
    }

    protected internal override void OnAnimate()
    {
        Move();
        if (IsPlaying)
        {
            Emit();
        }

        ReportHits();
        if (_isLeftBehind && Count == 0)
        {
            Owner.Remove();
        }
        else if (_owesStopNotice && !IsAlive)
        {
            _owesStopNotice = false;

            // The first system on an object speaks for the rest.
            if (Owner.Get<ParticleSystem>() == this)
            {
                Owner.Notify(0, static (component, _) => component.OnParticlesStopped());
            }
        }

        // Every limb of a crowd can carry an idle effect; each sleeps until it is played again.
        if (!IsPlaying && Count == 0 && !_owesStopNotice)
        {
            Rest();
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Count == 0)
        {
            return;
        }

        var particles = CollectionsMarshal.AsSpan(_particles);
        var sprites = Settings.Sprites;
        if (sprites.Count == 1)
        {
            Draw(list, sprites[0], particles, only: null);
            return;
        }

        // Sprite by sprite, so that each is one batch.
        for (var index = 0; index < sprites.Count; index++)
        {
            Draw(list, sprites[index], particles, index);
        }
    }

    /// <summary>Walks the systems of an effect until one answers true. It allocates nothing: beams call it every frame.</summary>
    private static bool Visit(SceneObject node, Func<ParticleSystem, bool> visit)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system && visit(system))
            {
                return true;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf && Visit(node.Children[i], visit))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsBeingRemoved(SceneObject? node) => node is not null && (node.IsLeaving || IsBeingRemoved(node.Parent));

    private void Start()
    {
        Rouse();
        if (!(Settings.Loops && IsPlaying))
        {
            _emission.Start();
            _lastPosition = null;
            _owesStopNotice = true;
        }
    }

    private void Move()
    {
        // Most systems awake in a crowd are between particles; they need no flight worked out.
        if (Count == 0)
        {
            return;
        }

        var flight = new Flight(Settings, Clock.Delta, Settings.IsLocal ? Vector2.Zero : Owner.Position);
        var layers = Settings.CollidesWith | Settings.ReportsHitsOn;
        if (layers != default)
        {
            MoveAndCollide(flight, layers);
            return;
        }

        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Fly(flight);
            if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Draw(DrawList list, Sprite sprite, ReadOnlySpan<Particle> particles, int? only)
    {
        var settings = Settings;
        var space = settings.IsLocal ? Owner.DrawnPose : Pose.Identity;
        var (texture, area, width) = (sprite.Texture, sprite.Bounds, sprite.Size.X);

        // The corner farthest from the pivot, at unit scale: a particle reaches no farther from its centre than this.
        var reach = Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max));
        var (sizeOverLife, alphaOverLife) = (settings.SizeOverLife, settings.AlphaOverLife);

        // Most effects keep one tint for life, which needs no blending.
        Color? steadyTint = settings.ColorOverLife.Count == 1 ? settings.ColorOverLife[0] : null;
        foreach (ref readonly var particle in particles)
        {
            if (only is { } index && particle.SpriteIndex != index)
            {
                continue;
            }

            var life = particle.Age / particle.Lifetime;
            var position = particle.Position;
            var (right, scale) = particle.Placement(settings, sizeOverLife?.Evaluate(life) ?? 1, width);
            if (settings.IsLocal)
            {
                (position, right, scale) = (space.ToWorld(position), Turned(space, right), space.Scale * scale);
            }

            // Most of the cost is in the tint and the corners; a particle off the screen needs neither.
            if (list.MayShow(position, (reach * Vector2.Abs(scale)).Length()))
            {
                var tint = particle.Color * (steadyTint switch
                {
                    null => settings.TintAt(life),
                    { } steady when alphaOverLife is not null => steady with { A = steady.A * alphaOverLife.Evaluate(life) },
                    { } steady => steady,
                }) * Color;
                list.Quad(texture, area, Rect.Unit, position, right, scale, Pixel.Tint(tint, IsAdditive));
            }
        }
    }

    // A mirrored space turns its particles the other way.
    private static Vector2 Turned(in Pose space, Vector2 right) =>
        (space.Handedness < 0 ? right with { Y = -right.Y } : right).RotatedBy(space.Right);

    private void Emit()
    {
        var pose = Owner.DrawnPose;
        var travel = pose.Position - (_lastPosition ?? pose.Position);
        travel = travel.Length() > LongestTrail ? Vector2.Zero : travel;
        _lastPosition = pose.Position;

        var (burst, stream) = _emission.Advance(Clock.Delta, travel.Length());

        // One growth for a big burst, not a copy at every doubling.
        _particles.EnsureCapacity(Count + burst + stream);
        for (var i = 0; i < stream; i++)
        {
            Add(pose with { Position = pose.Position - (travel * i / stream) }, sector: (0, 1));
        }

        // A sector each, or chance would make a small burst lopsided.
        for (var i = 0; i < burst; i++)
        {
            Add(pose, sector: ((float)i / burst, (i + 1f) / burst));
        }
    }

    private void Add(in Pose pose, Interval sector)
    {
        var particle = Particle.Born(Settings, Settings.IsLocal ? Pose.Identity : pose, sector, Chance);
        particle.Color = StartColor ?? particle.Color;
        _particles.Add(particle);
    }

    // A missile's smoke hangs in the air after the missile has gone.
    private void LeaveParticlesBehind()
    {
        var settings = Settings with { PlaysWhenEnabled = false, Order = Order };
        var heir = new ParticleSystem(settings) { Color = Color, _isLeftBehind = true };
        (heir._particles, _particles) = (_particles, heir._particles);
        new Template("Fading particles", remains => remains.Add(heir)).Spawn(Owner.Position);
    }
}
