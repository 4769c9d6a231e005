namespace Tumbleyard.Gameplay.Characters.Civilians;

/// <summary>Turns a walking civilian into a ragdoll, and puts it back on its feet once it lies still.</summary>
public sealed class SpineRagdollCharacter : Component
{
    private const float ShortestTumble = 0.5f;
    private const float StillSpeed = 0.09f;
    private const float StillSeconds = 0.5f;

    /// <summary>From a knock until it stands again.</summary>
    public bool Ragdolled;
    public RagdollCivilHealth ragdollCivilHealth = null!;
    public LayerMask groundMask;

    /// <summary>Seconds of the blend back to animation.</summary>
    public float resoreDuration = 0.5f;
    public Vector2 lauchVelocity = new(50, 100);

    /// <summary>The one collider that stands in for the limbs while it walks.</summary>
    public required Collider naturalCollider;

    /// <summary>The speed that a unit of force gives.</summary>
    public float attackForceScale = 0.05f;

    private SkeletonRagdoll _ragdoll = null!;
    private Skeleton _skeleton = null!;
    private float _walkingMass;

    /// <summary>Where the civilian is: its object stays behind while it tumbles.</summary>
    public Vector2 Position => Ragdolled ? _ragdoll.RootBody.Position : Owner.Position;

    public void AttackForce(Vector2 direction, float force) => Throw(direction.Unit() * force * attackForceScale);

    /// <summary>A launch without damage.</summary>
    public void Jump() => Throw(lauchVelocity with { X = Dice.Range(-lauchVelocity.X, lauchVelocity.X) });

    protected override void OnCreate()
    {
        ragdollCivilHealth = Owner.Require<RagdollCivilHealth>();
        _ragdoll = Owner.Require<SkeletonRagdoll>();
        _skeleton = Owner.Require<Skeleton>();
    }

    private void Throw(Vector2 velocity)
    {
        if (!Ragdolled)
        {
            LeaveWalkingMode();
            _ragdoll.Apply();
            _skeleton.UsesInverseKinematics = false;
            _ = WaitUntilStill();
        }

        _ragdoll.RootBody.Velocity = velocity;
    }

    private void LeaveWalkingMode()
    {
        var body = Owner.Require<Body>();
        _walkingMass = body.Mass;

        // Removal waits for the end of the frame, and until then it would fall.
        body.Enabled = false;
        body.Remove();
        naturalCollider.Enabled = false;
    }

    private void EnterWalkingMode()
    {
        Owner.AddBody(_walkingMass).FreezesRotation = true;
        naturalCollider.Enabled = true;
    }

    private async Routine WaitUntilStill()
    {
        Ragdolled = true;
        await Seconds(ShortestTumble);
        for (var still = 0f; still < StillSeconds;)
        {
            still = _ragdoll.RootBody.Velocity.Length() > StillSpeed ? 0 : still + Clock.Delta;
            await NextFrame();
        }

        await StandUp();
    }

    private async Routine StandUp()
    {
        if (!ragdollCivilHealth.isAlive)
        {
            return;
        }

        // Lying down, the estimate is under the ground.
        var (origin, feet) = (_ragdoll.RootBody.Position, _ragdoll.EstimatedSkeletonPosition);
        feet = Query.Ray(origin, feet - origin, Vector2.Distance(origin, feet), groundMask)?.Point ?? feet;
        _ragdoll.RootBody.Type = BodyType.Kinematic;
        _ragdoll.PlaceSkeleton(feet);
        await _ragdoll.BlendToAnimation(resoreDuration);

        _ragdoll.Release();
        EnterWalkingMode();
        Ragdolled = false;
        _skeleton.UsesInverseKinematics = true;
    }
}
