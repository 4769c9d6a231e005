namespace Tumbleyard.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<PhysicsComponent>? _physicals;
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Pose _pose = Pose.Identity;

    // Carried by a moving body, it finds its pose again only when asked: the eyes and hands of a crowd are rarely asked.
    // Everything below a stale object is stale too, except objects with bodies of their own.
    private bool _isPoseStale;

    // Has or once had a body at or below it, so that a stale pose above must still carry it. Never cleared: it only costs.
    private bool _carriesBodies;

    /// <summary>Where it stands in the world. Bodies at or below it follow any change by teleporting.</summary>
    public ref readonly Pose Pose
    {
        get
        {
            if (_isPoseStale)
            {
                CatchUp();
            }

            return ref _pose;
        }
    }

    /// <summary>Where it is seen: like <see cref="Pose"/>, but with bodies smoothed between physics steps.</summary>
    public Pose DrawnPose => Body is { IsMoving: true } body ? body.SmoothedPose
        : Parent?.DrawnPose.Place(_localPosition, _localRotation, _localScale) ?? Pose;

    public Vector2 Position
    {
        get => Pose.Position;
        set => LocalPosition = ParentPose.ToLocal(value);
    }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = (value - ParentPose.Rotation) * ParentPose.Handedness;
    }

    /// <summary>The direction of <see cref="Rotation"/>. A mirrored object faces the opposite way.</summary>
    public Vector2 Right => Pose.Right;

    public Vector2 Up => Pose.Right.Perpendicular();

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set => Set(ref _localPosition, Finite.Check(value), Change.Position);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Set(ref _localRotation, Finite.Check(value), Change.Rotation);
    }

    /// <summary>A negative x or y mirrors everything below, bodies, colliders and joints included.</summary>
    public Vector2 LocalScale
    {
        get => _localScale;
        set => Set(ref _localScale, Finite.Check(value), Change.Scale);
    }

    /// <summary>Its own rigid body, if it has one.</summary>
    public Body? Body { get; private set; }

    private ref readonly Pose ParentPose => ref Parent is null ? ref Maths.Pose.Identity : ref Parent.Pose;

    /// <summary>Takes the place to which the solver has moved its body.</summary>
    internal void FollowBody(Vector2 position, float rotation)
    {
        _pose = new Pose(position, rotation, Pose.Scale);
        _isPoseStale = false;
        DeriveLocalPose();
        if (_hasChildren)
        {
            CarryChildren();
        }
    }

    private void CarryChildren()
    {
        foreach (var child in _children)
        {
            if (child.Body is { IsRunning: true })
            {
                // A body of its own is held by joints, not by the tree.
                child.DeriveLocalPose();
            }
            else if (!child._isPoseStale || child._carriesBodies)
            {
                child._isPoseStale = true;
                if (child._hasChildren)
                {
                    child.CarryChildren();
                }
            }
        }
    }

    private void CatchUp()
    {
        _pose = ParentPose.Place(_localPosition, _localRotation, _localScale);
        _isPoseStale = false;
    }

    private void Set<T>(ref T part, T value, Change change)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            RefreshPose(change);
        }
    }

    private void RefreshPose(Change change, bool recompute = true)
    {
        if (recompute)
        {
            CatchUp();
        }

        TellPhysics(change);
        foreach (var child in _children)
        {
            child.RefreshPose(change, recompute);
        }
    }

    private void DeriveLocalPose()
    {
        ref readonly var parent = ref ParentPose;
        ref readonly var pose = ref Pose;
        _localPosition = parent.ToLocal(pose.Position);
        _localRotation = (pose.Rotation - parent.Rotation) * parent.Handedness;
    }

    private void TellPhysics(Change change)
    {
        if (_physicals is null)
        {
            return;
        }

        foreach (var physical in _physicals)
        {
            physical.OnObjectChanged(change);
        }
    }

    private void AddPhysical(PhysicsComponent physical)
    {
        (_physicals ??= []).Add(physical);
        Body = physical as Body ?? Body;
        if (Body is not null)
        {
            MarkCarriesBodies();
        }
    }

    private void MarkCarriesBodies()
    {
        for (var above = this; above is { _carriesBodies: false }; above = above.Parent)
        {
            above._carriesBodies = true;
        }
    }

    private void ForgetPhysical(PhysicsComponent physical)
    {
        _physicals?.Remove(physical);
        Body = Body == physical ? null : Body;
    }
}
