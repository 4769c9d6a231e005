using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>
/// Knocks a monster down when something throws it: it goes limp, spun by the blow, lands in a heap, and stands up once it lies
/// still. Its balance alone would carry it through the air bolt upright.
/// </summary>
internal sealed class Tumbles(RagdollController monster, RagdollBodyPart[] limbs) : Component
{
    // Gains of speed within the window: a walk, a fall or a hop off a head stays under it, any bomb goes over.
    private const int WindowSteps = 12;
    private const float LeastBlow = 7.5f;

    private const float LeastDownSeconds = 0.7f;
    private const float DownSecondsPerBlow = 0.04f;
    private const float MostDownSeconds = 2.5f;

    // Degrees a second of spin for each unit a second of the blow, so that a big blow flips it over and over.
    private const float SpinPerBlow = 14;
    private const float MostSpin = 540;

    private const float StillSpeed = 1.5f;
    private const float OwnPushSeconds = 0.3f;

    // Balance that snaps back in throws the limbs about as well.
    private const float GettingUpSeconds = 1;

    private readonly float[] _speeds = new float[WindowSteps];
    private int _step;
    private bool _wasBalanced = true;
    private float _calmFrom = float.MinValue;
    private float _spin;
    private float _downUntil;

    /// <summary>Limp from a blow, and not yet standing again.</summary>
    public bool IsDown
    {
        get => monster.IsKnockedDown;
        private set => monster.IsKnockedDown = value;
    }

    protected override void OnPhysicsStep()
    {
        if (!monster.isAlive || monster.body is not { balance: { } torso } || !torso.IsPresent())
        {
            return;
        }

        // Its own jump switches the balance off just before its push.
        if (!IsDown && _wasBalanced && !torso.activeBalance)
        {
            _calmFrom = Clock.Now + OwnPushSeconds;
        }

        _wasBalanced = torso.activeBalance;
        // The torso's alone: it carries most of the weight, and a crowd cannot afford every limb at every step.
        var velocity = monster.body.rb.Velocity;
        var speed = velocity.Length();
        var gain = speed - _speeds.Min();
        _speeds[_step++ % WindowSteps] = speed;
        // Nor is the slam that ends its upward jump a blow.
        var isOwnSlam = !IsDown && !torso.activeBalance && velocity.Y < 0;
        if (gain > LeastBlow && Clock.Now > _calmFrom && !isOwnSlam)
        {
            KnockDown(gain, velocity);
        }
        else if (IsDown && Clock.Now > _downUntil && speed < StillSpeed && HasGround())
        {
            GetUp();
        }
    }

    // After the waits, so that a jump's ramp that has just begun comes to nothing.
    protected override void OnLateFrame()
    {
        if (IsDown)
        {
            GoLimp();
        }

        // Only now that no turn of its balance is left for the coming steps, which would stop the spin dead.
        if (_spin != 0)
        {
            Spin(_spin);
            _spin = 0;
        }
    }

    private void KnockDown(float blow, Vector2 velocity)
    {
        var seconds = Scalars.Clamp(LeastDownSeconds + (DownSecondsPerBlow * (blow - LeastBlow)), 0, MostDownSeconds);
        _downUntil = MathF.Max(_downUntil, Clock.Now + seconds);
        Array.Fill(_speeds, _speeds.Max());
        if (IsDown)
        {
            return;
        }

        IsDown = true;
        _wasBalanced = false;
        monster.StopMove();

        // Thrown to the right it turns clockwise, head over heels away from the blast.
        var side = MathF.Abs(velocity.X) > 1 ? -MathF.Sign(velocity.X) : Dice.Range(0, 2) * 2 - 1;
        _spin = side * MathF.Min(blow * SpinPerBlow, MostSpin) * Dice.Range(0.7f, 1.2f);
        GoLimp();
    }

    private void GoLimp()
    {
        foreach (var balance in monster.totalBalances)
        {
            balance.IfPresent()?.activeBalance = false;
        }
    }

    private void GetUp()
    {
        IsDown = false;
        _calmFrom = Clock.Now + GettingUpSeconds;
        foreach (var balance in monster.totalBalances)
        {
            _ = balance.IfPresent()?.SmoothActiveBalance();
        }
    }

    private bool HasGround() =>
        Query.Ray(monster.body.Owner.Position, -Vector2.UnitY, monster.groundDistance, monster.groundLayer) is not null;

    /// <summary>Turns the whole monster at once about its centre of mass.</summary>
    private void Spin(float degreesPerSecond)
    {
        var centre = CentreOfMass();
        var rate = float.DegreesToRadians(degreesPerSecond);
        foreach (var limb in limbs)
        {
            if (IsAttached(limb))
            {
                limb.rb.Velocity += (limb.rb.Position - centre).Perpendicular() * rate;
                limb.rb.AngularVelocity += degreesPerSecond;
            }
        }
    }

    /// <summary>Of the attached limbs.</summary>
    private Vector2 CentreOfMass()
    {
        var (sum, mass) = (Vector2.Zero, 0f);
        foreach (var limb in limbs)
        {
            if (IsAttached(limb))
            {
                sum += limb.rb.Position * limb.rb.Mass;
                mass += limb.rb.Mass;
            }
        }

        return mass > 0 ? sum / mass : Vector2.Zero;
    }

    private static bool IsAttached(RagdollBodyPart limb) => limb.IsPresent() && limb.isAlive;
}
