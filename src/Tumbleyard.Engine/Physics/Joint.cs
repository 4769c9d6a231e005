namespace Tumbleyard.Engine.Physics;

/// <summary>Ties the body on its object to another. It rests while either is missing or not simulated.</summary>
public abstract class Joint : PhysicsComponent
{
    private (Body Own, Body Connected)? _ends;

    private protected Joint()
    {
    }

    public Body? Connected { get; set => Set(ref field, value); }

    /// <summary>Local to its own object.</summary>
    public Vector2 Anchor { get; set => Set(ref field, value); }

    /// <summary>
    /// Local to the connected body's object. Unset, it becomes the point that lies on <see cref="Anchor"/> at first.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Set(ref field, value); }

    public float BreakForce { get; set => Set(ref field, value); } = float.PositiveInfinity;

    public float BreakTorque { get; set => Set(ref field, value); } = float.PositiveInfinity;

    internal bool IsOverloaded => Native is not null
        && (Native.GetReactionForce(1 / Clock.Step).Length() > BreakForce
            || MathF.Abs(Native.GetReactionTorque(1 / Clock.Step)) > BreakTorque);

    private protected NativeJoint? Native { get; private set; }

    /// <summary>Its own rotation against the connected body's as it was authored, before any mirroring.</summary>
    private protected float? RestAngle { get; private set; }

    // Before anything is enabled, and so before anything has posed the limbs.
    protected internal override void OnCreate() => NoteRestPose();

    protected internal override void OnDisable()
    {
        Release();
        Leave();
    }

    internal override void OnObjectChanged(Change change)
    {
    }

    // Built anew at every change: that is what lets a mirrored body keep its joints.
    internal override void Sync()
    {
        Release();
        Leave();
        if (Owner.Body is not { } own || !Connected.IsPresent())
        {
            return;
        }

        NoteRestPose();
        _ends = (own, Connected);
        own.Joints.Add(this);
        Connected.Joints.Add(this);
        if (own.Native is not null && Connected.Native is not null)
        {
            var connectedAnchor = ConnectedAnchor.GetValueOrDefault() * Connected.Owner.Pose.Scale;
            Native = Build(Connected.Native, connectedAnchor.ToNative(), own.Native, (Anchor * Owner.Pose.Scale).ToNative());
            World.Solver.Add(Native);
            Wake();
            if (float.IsFinite(MathF.Min(BreakForce, BreakTorque)))
            {
                World.BreakableJoints.Add(this);
            }
        }
    }

    /// <summary>Takes it out of the solver.</summary>
    internal void Release()
    {
        if (Native is not null)
        {
            World.Solver.Remove(Native);
            World.BreakableJoints.Remove(this);
            Native = null;
        }
    }

    private protected abstract NativeJoint Build(
        NativeBody connected, NativeVector connectedAnchor, NativeBody own, NativeVector anchor);

    private protected void Wake()
    {
        Native?.BodyA.Wake();
        Native?.BodyB.Wake();
    }

    private void NoteRestPose()
    {
        if (Connected is not null)
        {
            ConnectedAnchor ??= Connected.Owner.Pose.ToLocal(Owner.Pose.ToWorld(Anchor));
            RestAngle ??= (Owner.Rotation - Connected.Rotation) * Owner.Pose.Handedness;
        }
    }

    private void Leave()
    {
        _ends?.Own.Joints.Remove(this);
        _ends?.Connected.Joints.Remove(this);
        _ends = null;
    }
}
