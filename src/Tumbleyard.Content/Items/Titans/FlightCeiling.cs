using System.Runtime.CompilerServices;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Stops a steered titan climbing out of the monsters' sight. The camera centres on the titan's root, and the sticks
/// cover the lowest third of the view, so the root may rise a third of the view's height above the lowest monster's
/// torso, less a margin. It reckons with each torso as it would lie if the monster were knocked flat where it stands:
/// a blow is sudden, and the camera would take a second to follow the titan down after it.
/// </summary>
internal sealed class FlightCeiling(RagdollCharacter hero, ConstantForce drive) : Component
{
    private const float Margin = 0.25f;

    // A share of the height left below the ceiling that it may climb each second: the last units of a climb ease out.
    private const float Sink = 3;

    // Units a second at which it comes back down to a ceiling that has dropped below it.
    private const float MaxSinkSpeed = 2;

    // Where the ceiling stands when there is no monster to keep in view: a monster's torso, lying down.
    private const float UsualTorso = 1.6f;

    // Seconds over which the ceiling rises after the monsters, as the camera follows the titan. It drops at once.
    private const float Settling = 2;

    // How far down from a torso the ground is looked for.
    private const float GroundReach = 40;

    // Directions in which a torso is tried lying.
    private const int Sides = 48;

    // How high each monster's torso stands when it lies flat, which its shape alone decides.
    private static readonly ConditionalWeakTable<RagdollController, StrongBox<float>> LyingHeights = [];

    private Body[] _bodies = [];
    private float _floor = float.NaN;

    /// <summary>The highest the root goes while the titan is steered.</summary>
    public float Height { get; private set; } = float.PositiveInfinity;

    protected override void OnStart() => _bodies = [.. Owner.GetAllInChildren<Body>()];

    protected override void OnFrame()
    {
        var lowest = LowestTorso();
        _floor = float.IsFinite(_floor) && lowest > _floor
            ? float.Lerp(_floor, lowest, Scalars.Clamp01(Clock.Delta / Settling))
            : lowest;
        Height = _floor + (Camera.Main.Size / 3) - Margin;
    }

    protected override void OnPhysicsStep()
    {
        if (!hero.isControlling || !float.IsFinite(Height))
        {
            return;
        }

        // Only the motion of the whole body is held: an arm still swings up, and a fall is left alone. Above the ceiling
        // it comes down slowly, so that it does not drive a monster beneath into the ground. What the drive will add in
        // this step is taken off beforehand.
        var allowed = MathF.Max((Height - Owner.Position.Y) * Sink, -MaxSinkSpeed)
            - (MathF.Max(TitanFlight.Lift(_bodies, drive), 0) * Clock.Step);
        var rise = TitanFlight.MeanVelocity(_bodies).Y;
        if (rise > allowed)
        {
            TitanFlight.Shift(_bodies, new Vector2(0, allowed - rise));
        }
    }

    private static float LowestTorso()
    {
        var lowest = float.PositiveInfinity;
        foreach (var monster in Run.Current.Scenes.FindAll<RagdollController>())
        {
            if (monster.isAlive && monster.body.IsPresent())
            {
                lowest = MathF.Min(lowest, LowestItCouldLie(monster));
            }
        }

        return float.IsFinite(lowest) ? lowest : UsualTorso;
    }

    /// <summary>Its torso's height, or where that would be were it knocked flat onto the ground beneath it.</summary>
    private static float LowestItCouldLie(RagdollController monster)
    {
        var torso = monster.body.Owner;
        if (Query.Ray(torso.Position, -Vector2.UnitY, GroundReach, monster.groundLayer) is not { } ground)
        {
            return torso.Position.Y;
        }

        var lying = LyingHeights.GetValue(monster, _ => new StrongBox<float>(LyingHeight(torso))).Value;
        return MathF.Min(torso.Position.Y, torso.Position.Y - ground.Distance + lying);
    }

    /// <summary>The least height above the ground at which the torso's middle can come to rest on any side of its shape.</summary>
    private static float LyingHeight(SceneObject torso)
    {
        var pose = torso.Pose;
        var corners = torso.Components.OfType<PolygonCollider>()
            .Where(shape => !shape.IsTrigger)
            .SelectMany(shape => shape.Paths)
            .SelectMany(path => path)
            .Select(corner => pose.ToWorld(corner) - pose.Position)
            .ToArray();
        if (corners.Length == 0)
        {
            return 0;
        }

        var least = float.PositiveInfinity;
        for (var side = 0; side < Sides; side++)
        {
            var angle = MathF.Tau * side / Sides;
            var down = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            least = MathF.Min(least, corners.Max(corner => Vector2.Dot(corner, down)));
        }

        return MathF.Max(least, 0);
    }
}
