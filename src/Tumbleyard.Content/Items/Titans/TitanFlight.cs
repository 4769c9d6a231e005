using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>The motion of a titan's whole body, apart from the swing of its parts.</summary>
internal static class TitanFlight
{
    /// <summary>The velocity of the centre of mass of the bodies that are still there.</summary>
    public static Vector2 MeanVelocity(Body[] bodies)
    {
        var (momentum, mass) = (Vector2.Zero, 0f);
        foreach (var body in bodies)
        {
            if (IsHeld(body))
            {
                (momentum, mass) = (momentum + (body.Velocity * body.Mass), mass + body.Mass);
            }
        }

        return mass > 0 ? momentum / mass : Vector2.Zero;
    }

    /// <summary>The upward acceleration of the whole body that a drive gives it beyond its weight.</summary>
    public static float Lift(Body[] bodies, ConstantForce drive)
    {
        var (weight, mass) = (0f, 0f);
        foreach (var body in bodies)
        {
            if (IsHeld(body))
            {
                (weight, mass) = (weight - (body.Mass * body.GravityScale * PhysicsWorld.Gravity.Y), mass + body.Mass);
            }
        }

        return mass > 0 ? (drive.Force.Y - weight) / mass : 0;
    }

    /// <summary>Changes every body's velocity alike, which leaves the parts' swing as it was.</summary>
    public static void Shift(Body[] bodies, Vector2 change)
    {
        foreach (var body in bodies)
        {
            if (IsHeld(body))
            {
                body.Velocity += change;
            }
        }
    }

    // A part that has come off falls on its own.
    private static bool IsHeld(Body body) => body.IsPresent() && body.Owner.Get<RagdollPath>() is not { isAlive: false };
}
