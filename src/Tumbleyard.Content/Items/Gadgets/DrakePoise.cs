using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>
/// Lines a fire dragon up with the spot that was tapped. Its curve stops anywhere near the middle of the field, so the figure
/// drifts off that curve to hover just short of the spot, and its breath is turned toward it: toward the monster that was
/// tapped, where there was one, since that one walks on while the dragon comes.
/// </summary>
public sealed class DrakePoise(Drake drake) : Component
{
    private const float StandOff = 13;
    private const float LeastInset = 5;
    private const float LowestHover = 8;
    private const float HighestHover = 12;

    // How far from the tapped spot a monster may stand and still be the one the dragon came for.
    private const float QuarryReach = 6;

    // Thrown farther than this, it has left the fire's reach, and the dragon goes on burning the spot.
    private const float FollowReach = 10;

    // Chest high, and swept up and down: low enough that a crouching monster is not missed, high enough that the fire
    // meets the body before the ground, which would spend the flame's burn.
    private const float AimHeight = 3.5f;
    private const float Sweep = 1.5f;

    // Behind the edge of the view, where the curve starts.
    private static readonly Vector2 Entrance = new(-7, 0);

    private Vector2? _station;
    private RagdollController? _quarry;

    private int Direction => MathF.Sign(Owner.LocalScale.X);

    protected override void OnLateFrame()
    {
        if (_station is null)
        {
            _station = Station();
            _quarry = Quarry();
        }

        var approach = Scalars.SmoothStep(Scalars.Fraction(0, Drake.HoverProgress, drake.deltaMove));
        drake.visibleMesh.LocalPosition = Vector2.Lerp(Entrance, _station.Value, approach);

        var nozzle = drake.firePartical.Owner;
        var spot = _quarry is { isAlive: true } quarry && quarry.body.IsPresent()
                && MathF.Abs(quarry.body.Owner.Position.X - drake.targetPoint.X) <= FollowReach
            ? drake.targetPoint with { X = quarry.body.Owner.Position.X }
            : drake.targetPoint;
        var aim = spot + new Vector2(MathF.Sin(drake.fireTime * 2.4f) * 1.5f, AimHeight + (MathF.Cos(drake.fireTime * 3.1f) * Sweep));
        nozzle.Rotation = Angles.Of((aim - nozzle.Position) * Direction);
    }

    private RagdollController? Quarry() => Run.Current.Scenes.FindAll<RagdollController>()
        .Where(monster => monster.isAlive && MathF.Abs(monster.body.Owner.Position.X - drake.targetPoint.X) <= QuarryReach)
        .MinBy(monster => MathF.Abs(monster.body.Owner.Position.X - drake.targetPoint.X));

    /// <summary>Where the figure hovers, from the point at which the curve stops.</summary>
    private Vector2 Station()
    {
        var stop = CurveFlight.Point(Drake.HoverProgress, drake.startPoint, drake.targetPoint, drake.endPoint);
        var inward = MathF.Max(((drake.targetPoint.X - drake.startPoint.X) * Direction) - StandOff, LeastInset);
        return new Vector2(
            ((drake.startPoint.X - stop.X) * Direction) + inward, Math.Clamp(stop.Y, LowestHover, HighestHover) - stop.Y);
    }
}
