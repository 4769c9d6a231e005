namespace Tumbleyard.Gameplay.Characters;

/// <summary>Keeps turning a limb toward an angle. Animating that angle is how characters walk.</summary>
public sealed class Balance : Component
{
    private const float RampSeconds = 2;

    public float targetRotation;
    public required Body rb;
    public float balanceForce;
    public bool activeBalance = true;
    public float currentBalanceForce;

    /// <summary>Switches it on with no force, which then returns gradually.</summary>
    public async Routine SmoothActiveBalance()
    {
        activeBalance = true;
        currentBalanceForce = 0;
        for (var progress = 0f; progress < 1;)
        {
            await NextFrame();
            progress += Clock.Delta / RampSeconds;
            currentBalanceForce = balanceForce * MathF.Min(progress, 1);
        }
    }

    public void SetBalanceForce(float Force) => balanceForce = currentBalanceForce = Force;

    protected override void OnEnable() => rb.Owner.Rotation = targetRotation;

    /// <summary>Leaves its turns to the caller of <see cref="Turn"/>, which for a crowd's limbs is cheaper than a hook each.</summary>
    internal void Lead() => Rest();

    /// <summary>This frame's turn toward the target. Its own hook calls it, unless it is led.</summary>
    internal void Turn()
    {
        if (activeBalance && IsRunning && !IsLeaving && !Owner.IsLeaving)
        {
            rb.MoveRotation(Angles.Lerp(rb.Rotation, targetRotation, currentBalanceForce * Clock.Delta));
        }
    }

    protected override void OnFrame() => Turn();
}
