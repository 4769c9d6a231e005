using NativeBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Tumbleyard.Engine.Physics;

/// <summary>
/// A rigid body that moves its object, and carries the colliders at and below it. While it is disabled it is not simulated:
/// its colliders and joints are gone, and the object follows its parent. Angles are degrees, counter-clockwise.
/// </summary>
public sealed class Body : PhysicsComponent
{
    /// <summary>The solver lets nothing travel more than two units in a step.</summary>
    public const float TopSpeed = 100;

    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _force;
    private float _torque;
    private Vector2? _moveTarget;
    private float? _turnTarget;
    private float _lastTurn;
    private bool _hasStepped;
    private float _halfThickness;

    // On the world's list of bodies that have something to do before a step.
    private bool _isBusy;

    public BodyType Type { get; set => Set(ref field, value); }

    public float Mass { get; set => Set(ref field, Finite.Check(value)); } = 1;

    /// <summary>About the centre of mass. Unset, it is that of an even plate as large as the colliders.</summary>
    public float? Inertia { get; set => Set(ref field, value); }

    /// <summary>Local to the object. Unset, it is the middle of the colliders.</summary>
    public Vector2? CentreOfMass { get; set => Set(ref field, value); }

    public float LinearDamping { get; set => Set(ref field, value); }

    public float AngularDamping { get; set => Set(ref field, value); } = 0.05f;

    public bool FreezesRotation { get; set => Set(ref field, value); }

    /// <summary>
    /// Swept against other moving bodies too, so that it cannot pass through a thin one, in the steps that carry it
    /// further than half its own thickness. A slower one meets what it would pass before its middle gets past.
    /// </summary>
    public bool IsBullet { get; set => Set(ref field, value); }

    public float GravityScale { get; set => Set(ref field, value); } = 1;

    /// <summary>Bodies that share a <see cref="NewGroup"/> pass through each other.</summary>
    public short Group
    {
        get;
        set
        {
            field = value;
            Colliders.ForEach(static collider => collider.Reshape());
        }
    }

    /// <summary>Layers that its colliders pass through, though their own layer meets them.</summary>
    public LayerMask PassesThrough
    {
        get;
        set
        {
            field = value;
            Colliders.ForEach(static collider => collider.Reshape());
        }
    }

    public Vector2 Position => Owner.Position;

    public float Rotation => Owner.Rotation;

    /// <summary>Of the centre of mass. What is set is held to <see cref="TopSpeed"/>.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = Finite.Check(value).Limited(TopSpeed);
            Native?.LinearVelocity = _velocity.ToNative();
        }
    }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = FreezesRotation ? 0 : Finite.Check(value);
            Native?.AngularVelocity = float.DegreesToRadians(_angularVelocity);
        }
    }

    internal NativeBody? Native { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>How far the last step carried it.</summary>
    internal Vector2 LastMove { get; private set; }

    internal bool IsMoving => Native is not null && _hasStepped;

    internal Pose SmoothedPose
    {
        get
        {
            ref readonly var pose = ref Owner.Pose;
            var behind = 1 - Run.Current.Time.StepFraction;
            return new Pose(pose.Position - (LastMove * behind), pose.Rotation - (_lastTurn * behind), pose.Scale);
        }
    }

    public static short NewGroup() => World.NewGroup();

    /// <summary>Pushes the centre of mass during the next step.</summary>
    public void AddForce(Vector2 force)
    {
        _force += IsRunning ? Finite.Check(force) : default;
        MarkBusy();
    }

    /// <summary>Pushes a point of the world during the next step.</summary>
    public void AddForce(Vector2 force, Vector2 point)
    {
        World.Flush();
        if (Native is not null)
        {
            AddForce(force);
            AddTorque(Vector2.Dot((point - Native.WorldCenter.ToVector()).Perpendicular(), force));
        }
    }

    public void AddTorque(float torque)
    {
        _torque += IsRunning ? Finite.Check(torque) : 0;
        MarkBusy();
    }

    /// <summary>Travels there during the next step, meeting what is in the way. Its velocity is left as it was.</summary>
    public void MovePosition(Vector2 position)
    {
        _moveTarget = Finite.Check(position);
        MarkBusy();
    }

    /// <summary>Turns there, the short way, during the next frame's steps, as far as joints and contacts allow.</summary>
    public void MoveRotation(float degrees)
    {
        _turnTarget = Finite.Check(degrees);
        MarkBusy();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RehomeParts();
    }

    protected internal override void OnDisable()
    {
        Joints.ForEach(static joint => joint.Release());
        Colliders.ForEach(static collider => collider.Release());
        if (Native is not null)
        {
            World.Remove(this);
            Native = null;
        }

        (_force, _torque, _moveTarget, _turnTarget, _hasStepped) = (default, 0, null, null, false);
        RehomeParts();
    }

    protected internal override void OnRemove() => RehomeParts();

    internal override void OnObjectChanged(Change change)
    {
        Invalidate();

        // Not HasFlag, which boxes until the runtime has optimised the method.
        if ((change & Change.Scale) != 0)
        {
            Joints.ForEach(static joint => joint.Invalidate());
        }
    }

    internal override void Sync()
    {
        if (Native is null)
        {
            Native = new NativeBody { Position = Position.ToNative(), Rotation = float.DegreesToRadians(Rotation) };
            World.Add(this);
        }

        Native.BodyType = Type switch
        {
            BodyType.Dynamic => NativeBodyType.Dynamic,
            BodyType.Kinematic => NativeBodyType.Kinematic,
            _ => NativeBodyType.Static,
        };
        Native.FixedRotation = FreezesRotation;
        Native.LinearDamping = LinearDamping;
        Native.AngularDamping = AngularDamping;
        if (IsBullet)
        {
            World.TrackBullet(this);
        }
        Native.IgnoreGravity = GravityScale == 0;
        Native.Place(Owner.Pose);
        ApplyMass();
        MarkBusy();
    }

    /// <summary>The solver forgets the mass, and shifts the velocity, at every change of shape, type or lock.</summary>
    internal void ApplyMass()
    {
        if (Native is null)
        {
            return;
        }

        var extent = Extent();
        _halfThickness = MathF.Min(extent.Size.X, extent.Size.Y) / 2;
        if (Type == BodyType.Dynamic)
        {
            var centre = CentreOfMass * Owner.Pose.Scale ?? extent.Centre;
            var inertia = Inertia ?? Mass * MathF.Max(extent.Size.LengthSquared(), 0.05f) / 12;
            Native.LocalCenter = centre.ToNative();
            Native.Mass = Mass;

            // The solver takes the inertia about the origin.
            Native.Inertia = inertia + (Mass * centre.LengthSquared());
        }

        (Velocity, AngularVelocity) = Type == BodyType.Static ? default : (_velocity, _angularVelocity);
    }

    /// <summary>Whether it stays on the world's busy list for the next step, and leaves it if not.</summary>
    internal bool StaysBusy()
    {
        _isBusy = Native is not null
            && (_force != Vector2.Zero || _torque != 0 || _moveTarget is not null || _turnTarget is not null
                || GravityScale is not (0 or 1));
        return _isBusy;
    }

    internal void BeforeStep(NativeBody native)
    {
        var gravity = Type == BodyType.Dynamic ? PhysicsWorld.Gravity * GravityScale : Vector2.Zero;
        if (_force != Vector2.Zero || (GravityScale is not (0 or 1) && native.Awake))
        {
            var extraWeight = GravityScale == 0 ? Vector2.Zero : (gravity - PhysicsWorld.Gravity) * Mass;
            native.ApplyForce((_force + extraWeight).ToNative(), native.WorldCenter);
        }

        if (_torque != 0)
        {
            native.ApplyTorque(_torque);
        }

        if (_moveTarget is { } target)
        {
            native.LinearVelocity = (((target - Position) / Clock.Step) - (gravity * Clock.Step)).ToNative();
        }

        if (_turnTarget is { } angle && !FreezesRotation)
        {
            native.AngularVelocity = float.DegreesToRadians(Angles.Gap(Rotation, angle)) / Clock.Step;
        }
    }

    /// <summary>
    /// Has the solver sweep it in this step only if its velocity carries it further than half its thickness: before
    /// the step, and again once a contact has been solved. The sweep after every impact costs a pass over all the
    /// contacts, and slow bullets heaped among limbs used to bring hundreds of impacts to a step, and up to 100 ms.
    /// </summary>
    internal void DecideSweep(NativeBody native) =>
        native.IsBullet = IsBullet && native.LinearVelocity.LengthSquared() * Clock.Step * Clock.Step > _halfThickness * _halfThickness;

    internal void AfterStep(NativeBody native, bool isLastOfFrame)
    {
        if (_moveTarget is not null)
        {
            native.LinearVelocity = _velocity.ToNative();
        }

        // Nothing else would ever stop it.
        if (_turnTarget is not null && Type == BodyType.Kinematic)
        {
            native.AngularVelocity = float.DegreesToRadians(_angularVelocity);
        }

        (_force, _torque, _moveTarget, _hasStepped) = (default, 0, null, true);

        // In a slow frame the spin of the first step would otherwise run on through the others, and overshoot.
        _turnTarget = isLastOfFrame ? null : _turnTarget;
        _velocity = native.LinearVelocity.ToVector();
        _angularVelocity = float.RadiansToDegrees(native.AngularVelocity);

        var (position, rotation) = (native.Position.ToVector(), float.RadiansToDegrees(native.Rotation));
        (LastMove, _lastTurn) = (position - Position, Angles.Gap(Rotation, rotation));
        if (position != Position || rotation != Rotation)
        {
            Owner.FollowBody(position, rotation);
        }
    }

    private void MarkBusy()
    {
        if (!_isBusy && IsRunning)
        {
            _isBusy = true;
            World.MarkBusy(this);
        }
    }

    /// <summary>The box round its solid colliders, or round its triggers when it has nothing else.</summary>
    private Rect Extent()
    {
        var hasSolid = Colliders.Exists(static collider => collider is { HasShape: true, IsTrigger: false });
        Rect? extent = null;
        foreach (var collider in Colliders)
        {
            if (collider.HasShape && collider.IsTrigger != hasSolid)
            {
                extent = extent?.Joined(collider.Extent) ?? collider.Extent;
            }
        }

        return extent ?? Rect.Around(Vector2.Zero, Vector2.One);
    }

    private void RehomeParts()
    {
        Joints.ForEach(static joint => joint.Invalidate());
        foreach (var part in Owner.GetAllInChildren<PhysicsComponent>())
        {
            if (part is Collider || (part is Joint && part.Owner == Owner))
            {
                part.Invalidate();
            }
        }
    }
}
