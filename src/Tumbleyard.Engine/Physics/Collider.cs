using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tumbleyard.Engine.Physics;

/// <summary>A shape on the nearest body at or above its object. Without one it stands still wherever its object is.</summary>
public abstract class Collider : PhysicsComponent
{
    // The solver collides with the wrong face of an offset polygon that has no density.
    private protected const float Density = 1;

    private HashSet<Collider>? _ignored;
    private Body? _carrier;
    private NativeBody? _host;
    private Pose _poseOnBody;
    private bool _needsRebuild;
    private DistanceProxy[]? _proxies;

    private protected Collider()
    {
    }

    /// <summary>Reports overlaps instead of pushing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that comes back from an impact.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The body that carries it, if any.</summary>
    public Body? Body
    {
        get
        {
            var holder = Owner;
            while (holder is { Body: null })
            {
                holder = holder.Parent;
            }

            return holder?.Body;
        }
    }

    /// <summary>The box round it in the world, or its object's position while it has no shape.</summary>
    public Rect Bounds
    {
        get
        {
            World.Flush();
            Rect? bounds = null;
            foreach (var fixture in Fixtures)
            {
                var box = Shapes.Bounds(fixture.Shape, fixture.Body.GetTransform());
                bounds = bounds?.Joined(box) ?? box;
            }

            return bounds ?? new Rect(Owner.Position, Owner.Position);
        }
    }

    /// <summary>For a trigger: what it overlapped in the last step.</summary>
    public IReadOnlyList<Collider> Overlaps => OverlapList;

    internal int Id { get; } = World.NewColliderId();

    internal List<Fixture> Fixtures { get; } = [];

    internal List<Collider> OverlapList { get; } = [];

    internal bool HasShape => Fixtures.Count > 0;

    /// <summary>The box round it, in its body's frame.</summary>
    internal Rect Extent { get; private set; }

    internal Vector2 LastMove => _carrier?.LastMove ?? Vector2.Zero;

    /// <summary>A piece as the solver's distance tests take it. Made on first use and kept: making one allocates.</summary>
    internal DistanceProxy ProxyOf(Fixture piece)
    {
        _proxies ??= [.. Fixtures.Select(static fixture => new DistanceProxy(fixture.Shape, 0))];
        return _proxies[Fixtures.IndexOf(piece)];
    }

    /// <summary>The point of the collider nearest to a point: the point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        World.Flush();
        var (closest, distance) = (Owner.Position, float.MaxValue);
        foreach (var fixture in Fixtures)
        {
            var candidate = Shapes.ClosestPoint(fixture, point);
            if (Vector2.DistanceSquared(candidate, point) < distance)
            {
                (closest, distance) = (candidate, Vector2.DistanceSquared(candidate, point));
            }
        }

        return closest;
    }

    /// <summary>Lets the two pass through each other from now on.</summary>
    public void Ignore(Collider other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);

        // The solver asks about a pair only when it first comes close.
        Reshape();
    }

    protected internal override void OnDisable()
    {
        Release();
        OverlapList.Clear();
        Leave();
    }

    internal bool Ignores(Collider other) => _ignored?.Contains(other) ?? false;

    internal override void OnObjectChanged(Change change)
    {
        _needsRebuild |= change == Change.Layer;
        Invalidate();
    }

    internal void Reshape()
    {
        _needsRebuild = true;
        Invalidate();
    }

    internal override void Sync()
    {
        var body = Body;
        var pose = PoseOn(body);
        if (_host is not null && body == _carrier && !_needsRebuild && IsSame(pose, _poseOnBody))
        {
            if (body is null)
            {
                _host.Place(Owner.Pose);
            }

            return;
        }

        Release();
        if (body != _carrier)
        {
            Leave();
            _carrier = body;
            body?.Colliders.Add(this);
        }

        (_poseOnBody, _needsRebuild) = (pose, false);
        _host = body is null
            ? World.Solver.CreateBody(Owner.Position.ToNative(), float.DegreesToRadians(Owner.Rotation))
            : body.Native;
        if (_host is not null)
        {
            Build(_host);
        }
    }

    /// <summary>Takes its shapes out of the solver.</summary>
    internal void Release()
    {
        if (_host is null)
        {
            return;
        }

        _host.WakeWithNeighbours();
        Fixtures.ForEach(_host.Remove);
        Fixtures.Clear();
        _proxies = null;
        World.Triggers.Remove(this);
        if (_carrier is null)
        {
            World.Solver.Remove(_host);
        }

        _host = null;
    }

    /// <summary>Its convex pieces, given where its object stands in its body's frame.</summary>
    private protected abstract IEnumerable<Shape> Pieces(Pose pose);

    private protected void Reshape<T>(ref T property, T value)
    {
        _needsRebuild |= !EqualityComparer<T>.Default.Equals(property, value);
        Set(ref property, value);
    }

    private static void DecideSweep(Fixture own, Fixture other, NativeContact contact, ContactVelocityConstraint impulse) =>
        own.Collider()._carrier?.DecideSweep(own.Body);

    private static bool IsSame(in Pose a, in Pose b) =>
        Vector2.Distance(a.Position, b.Position) + Vector2.Distance(a.Right, b.Right) + Vector2.Distance(a.Scale, b.Scale)
        < 0.002f;

    // The solver's bodies have no scale, so the shapes take all of it.
    private Pose PoseOn(Body? body)
    {
        ref readonly var own = ref Owner.Pose;
        var frame = (body?.Owner ?? Owner).Pose with { Scale = Vector2.One };
        return new Pose(frame.ToLocal(own.Position), own.Rotation - frame.Rotation, own.Scale);
    }

    private void Build(NativeBody host)
    {
        foreach (var piece in Pieces(_poseOnBody))
        {
            var fixture = host.CreateFixture(piece);
            fixture.Tag = this;
            fixture.Friction = Friction;
            fixture.Restitution = Bounciness;
            fixture.CollisionGroup = _carrier?.Group ?? 0;
            fixture.CollisionCategories = (Category)((LayerMask)Owner.Layer).Bits;

            // The solver's own sensors miss sleepers and fast bodies. A trigger is here only to be found by queries.
            var meets = World.Layers.MetBy(Owner.Layer).Bits & ~(_carrier?.PassesThrough.Bits ?? 0);
            fixture.CollidesWith = IsTrigger ? Category.None : (Category)meets;

            // A hit may raise or spend a bullet's speed, and what it travels in the step follows the solved velocity.
            if (_carrier is { IsBullet: true })
            {
                fixture.AfterCollision = DecideSweep;
            }

            var box = Shapes.Bounds(piece, nkast.Aether.Physics2D.Common.Transform.Identity);
            Extent = HasShape ? Extent.Joined(box) : box;
            Fixtures.Add(fixture);
        }

        if (IsTrigger && HasShape)
        {
            World.Triggers.Add(this);
        }

        host.Wake();
        _carrier?.ApplyMass();
    }

    private void Leave()
    {
        _carrier?.Colliders.Remove(this);
        _carrier?.ApplyMass();
        _carrier = null;
    }
}
