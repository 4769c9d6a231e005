using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>The root of a monster: its state, its ways to move, and its death.</summary>
public sealed class RagdollController : Component
{
    public const float jumpForce = 720_000;
    public const string IdleClip = "idle";
    public const string MoveLeftClip = "move left";
    public const string MoveRightClip = "move right";
    public const string JumpClip = "jump";

    /// <summary>From the call of a jump to its push.</summary>
    public const float CrouchSeconds = 0.5f;

    private const float SlamForce = 2_000_000;
    private const float TeleportGap = 0.4f;
    private const float NuclearRespawnDelay = 5;

    public Animator animator = null!;
    public Balance[] totalBalances = [];
    public bool isAlive = true;
    public AudioClip? dropSound;
    public AudioClip? growlingSound;
    public required RagdollBodyPart body;
    public required RagdollBodyPart rightFoot;
    public required RagdollBodyPart leftFoot;
    public SceneObject[] totalPart = [];
    public RagdollState? currentState;
    public float jumpTorque = 500_000;
    public bool hasG;
    public float moveStep = 0.5f;
    public float moveForce = 100;
    public LayerMask groundLayer;
    public float groundDistance = 4.5f;
    public float lastTimeTele = float.MinValue;

    /// <summary>For the flourishes of a monster's template, such as its crossed eyes: the rules themselves listen to nothing.</summary>
    public event Action? Died;

    /// <summary>Thrown down by a blow and not up again. It then feels for no ground, so that it neither moves nor lands.</summary>
    public bool IsKnockedDown { get; set; }

    public enum SideOnScreen
    {
        left,
        right,
    }

    public void ChangeState(RagdollState newState)
    {
        currentState?.ExitState(this);
        currentState = newState;
        newState.EnterState(this);
    }

    public void StopMove() => animator.Play(IdleClip);

    public void MoveLeft() => animator.Play(MoveLeftClip);

    public void MoveRight() => animator.Play(MoveRightClip);

    public void JumpUp()
    {
        hasG = false;
        Jump(0);
    }

    public void JumpLeft() => Jump(-1);

    public void JumpRight() => Jump(1);

    /// <summary>The flight: limp from the push to the landing.</summary>
    /// <param name="direction">-1 for left, 0 for up, 1 for right.</param>
    public async Routine RotateOnJump(int direction)
    {
        GoLimp(totalBalances);
        if (direction == 0)
        {
            await Seconds(1.5f);
            body.rb.AddForce(new Vector2(0, -SlamForce));
        }
        else
        {
            body.rb.AddTorque(-direction * jumpTorque);
            await Seconds(1);
        }

        while (!IsReadyToJump())
        {
            await NextFrame();
        }

        if (direction == 0)
        {
            GameManager.Required.ShowLandingDust(body.Owner.Position with { Y = 0 });
        }

        foreach (var balance in totalBalances)
        {
            _ = balance.IfPresent()?.SmoothActiveBalance();
        }
    }

    public SideOnScreen GetCurrentSide() => body.Owner.Position.X > 0 ? SideOnScreen.right : SideOnScreen.left;

    /// <summary>
    /// Near the ground, with both feet. Knocked down, or with no <see cref="groundDistance"/>, it feels for no ground at all.
    /// </summary>
    public bool IsReadyToJump() => !IsKnockedDown && groundDistance > 0 && body.IsPresent()
        && leftFoot.IfPresent() is { isAlive: true } && rightFoot.IfPresent() is { isAlive: true }
        && Query.Ray(body.Owner.Position, -Vector2.UnitY, groundDistance, groundLayer) is not null;

    /// <summary>
    /// Puts the torso at a point and every limb with it, raised as far as it takes to keep them all out of the ground.
    /// Requests in quick succession count once.
    /// </summary>
    public void TelePort(Vector2 pos)
    {
        if (Clock.Now < lastTimeTele + TeleportGap)
        {
            return;
        }

        lastTimeTele = Clock.Now;
        var parts = totalPart.Append(body.Owner).Distinct().Where(part => part.IsPresent()).ToList();
        var shift = pos - body.Owner.Position;
        shift.Y += Clearance(parts, pos, shift.Y);
        foreach (var part in parts)
        {
            part.Position += shift;
        }
    }

    public void OnDeath()
    {
        if (!isAlive)
        {
            return;
        }

        isAlive = false;

        // A jump or a walk that went on would stand the corpse up again.
        CancelWaits();
        GoLimp(Owner.GetAllInChildren<Balance>());
        ChangeState(new RagdollDeath());
        Owner.Remove(RagdollDeath.LingerSeconds);
        Died?.Invoke();
    }

    /// <summary>A death that leaves nothing to see, and holds up the successor.</summary>
    public void NuclearHit()
    {
        if (isAlive)
        {
            OnDeath();
            Owner.GetAllInChildren<TextureHandle>().ForEach(static picture => picture.KillTexture());
            RemoveJoints();
            AutoRespawn.Instance?.delayRespawn = NuclearRespawnDelay;
        }
    }

    /// <summary>A death in which the limbs come apart.</summary>
    public void BlackHoleHit()
    {
        if (isAlive)
        {
            OnDeath();
            RemoveJoints();
        }
    }

    protected override void OnCreate() => totalPart = [.. Owner.Children];

    protected override void OnStart()
    {
        totalBalances = [.. Owner.GetAllInChildren<Balance>()];
        foreach (var balance in totalBalances)
        {
            balance.Lead();
        }

        animator = Owner.Require<Animator>();
        ChangeState(new RagdollIdle());
        SoundManager.Required.PlayFXSound(dropSound);
    }

    protected override void OnFrame()
    {
        foreach (var balance in totalBalances)
        {
            balance.Turn();
        }

        currentState?.UpdateState(this);
    }

    protected override void OnPhysicsStep() => currentState?.FixedUpdateState(this);

    protected override void OnLateFrame() => currentState?.LateUpdateState(this);

    /// <summary>How much higher the parts, already shifted up by <paramref name="rise"/>, must go to clear the ground.</summary>
    /// <remarks>
    /// A gate's exit may lie just above the ground. Set in it, the legs would hurl the monster out, or hold it while those
    /// that come out on top of it press it under.
    /// </remarks>
    private float Clearance(List<SceneObject> parts, Vector2 pos, float rise)
    {
        var bottom = float.PositiveInfinity;
        foreach (var collider in parts.SelectMany(part => part.GetAllInChildren<Collider>()))
        {
            bottom = collider.IsTrigger ? bottom : MathF.Min(bottom, collider.Bounds.Min.Y + rise);
        }

        var depth = pos.Y - bottom;
        return depth > 0 && Query.Ray(pos, -Vector2.UnitY, depth, groundLayer) is { } ground ? depth - ground.Distance : 0;
    }

    private void RemoveJoints() => Owner.GetAllInChildren<HingeJoint>().ForEach(static joint => joint.Remove());

    private static void GoLimp(IEnumerable<Balance> balances)
    {
        foreach (var balance in balances)
        {
            balance.activeBalance = false;
        }
    }

    private void Jump(int direction)
    {
        animator.Play(JumpClip);
        After(CrouchSeconds, () => Push(direction));
        SoundManager.Required.PlayFXSound(growlingSound);
    }

    private void Push(int direction)
    {
        if (isAlive && body.IsPresent())
        {
            body.rb.AddForce(direction == 0
                ? new Vector2(0, 1.5f * jumpForce * Dice.Range(0.8f, 1.122f))
                : new Vector2(direction, 1) * moveForce * Dice.Range(0.75f, 1.25f));
            _ = RotateOnJump(direction);
        }
    }
}
