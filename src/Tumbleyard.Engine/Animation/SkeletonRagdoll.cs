namespace Tumbleyard.Engine.Animation;

/// <summary>
/// Hands the <see cref="Skeleton"/> on its object over to physics, and takes it back. Each bone carries a body, a collider and
/// a hinge, all asleep while the body is disabled.
/// </summary>
public sealed class SkeletonRagdoll : Component
{
    private Skeleton _skeleton = null!;
    private Body[] _bodies = [];
    private (Vector2 Position, float Rotation)[] _fallenPose = [];
    private Vector2 _rootOffset;
    private float? _blend;

    /// <summary>The body of the bone on which all the others hang.</summary>
    public Body RootBody => _bodies[0];

    /// <summary>Where the skeleton would have to stand for its root bone to be where it is now.</summary>
    public Vector2 EstimatedSkeletonPosition => RootBody.Position - _rootOffset;

    /// <summary>Lets the bones fall from the pose that they are in.</summary>
    public void Apply()
    {
        _rootOffset = RootBody.Position - Owner.Position;
        _skeleton.IsAnimated = false;
        foreach (var body in _bodies)
        {
            (body.Type, body.Velocity, body.AngularVelocity) = (BodyType.Dynamic, Vector2.Zero, 0);
            body.Enabled = true;
        }
    }

    /// <summary>Gives the bones back to the animation at once.</summary>
    public void Release()
    {
        _blend = null;
        Array.ForEach(_bodies, static body => body.Enabled = false);
        _skeleton.ResetPose();
        _skeleton.IsAnimated = true;
    }

    /// <summary>Moves the skeleton's object, and leaves the bones where they lie.</summary>
    public void PlaceSkeleton(Vector2 position)
    {
        var lying = RootBody.Position;
        Owner.Position = position;
        RootBody.Owner.Position = lying;
    }

    /// <summary>Eases the bones from where they lie into the animation. Nothing collides with them meanwhile.</summary>
    public Tween BlendToAnimation(float seconds)
    {
        _fallenPose = [.. _bodies.Select(body => (body.Owner.LocalPosition, body.Owner.LocalRotation))];
        Release();
        _blend = 0;
        return Tween.Start(this, seconds, progress => _blend = Scalars.SmoothStep(progress), Ease.Linear);
    }

    protected internal override void OnCreate()
    {
        _skeleton = Owner.Require<Skeleton>();
        _bodies = _skeleton.Root.GetAllInChildren<Body>().ToArray();

        var group = Body.NewGroup();
        Array.ForEach(_bodies, body => body.Group = group);
    }

    // The clips write only what they key, so last frame's blend must not be left in the rest.
    protected internal override void OnFrame()
    {
        if (_blend is not null)
        {
            _skeleton.ResetPose();
        }
    }

    protected internal override void OnLateFrame()
    {
        for (var i = 0; _blend is { } blend && i < _bodies.Length; i++)
        {
            var (bone, fallen) = (_bodies[i].Owner, _fallenPose[i]);
            bone.LocalPosition = Vector2.Lerp(fallen.Position, bone.LocalPosition, blend);
            bone.LocalRotation = Angles.Lerp(fallen.Rotation, bone.LocalRotation, blend);
        }
    }
}
