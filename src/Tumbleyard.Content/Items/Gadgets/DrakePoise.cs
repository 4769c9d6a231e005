using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>
/// Lines a fire dragon up with the spot that was tapped. Its curve stops anywhere near the middle of the field, so the figure
/// drifts off that curve to hover just short of the spot, and its breath is turned toward it.
/// </summary>
public sealed class DrakePoise(Drake drake) : Component
{
    private const float StandOff = 13;
    private const float LeastInset = 5;
    private const float LowestHover = 8;
    private const float HighestHover = 12;

    // Behind the edge of the view, where the curve starts.
    private static readonly Vector2 Entrance = new(-7, 0);

    private Vector2? _station;

    private int Direction => MathF.Sign(Owner.LocalScale.X);

    protected override void OnLateFrame()
    {
        _station ??= Station();
        var approach = Scalars.SmoothStep(Scalars.Fraction(0, Drake.HoverProgress, drake.deltaMove));
        drake.visibleMesh.LocalPosition = Vector2.Lerp(Entrance, _station.Value, approach);

        var nozzle = drake.firePartical.Owner;
        var aim = drake.targetPoint + new Vector2(MathF.Sin(drake.fireTime * 2.4f) * 2.5f, 2.5f);
        nozzle.Rotation = Angles.Of((aim - nozzle.Position) * Direction);
    }

    /// <summary>Where the figure hovers, from the point at which the curve stops.</summary>
    private Vector2 Station()
    {
        var stop = CurveFlight.Point(Drake.HoverProgress, drake.startPoint, drake.targetPoint, drake.endPoint);
        var inward = MathF.Max(((drake.targetPoint.X - drake.startPoint.X) * Direction) - StandOff, LeastInset);
        return new Vector2(
            ((drake.startPoint.X - stop.X) * Direction) + inward, Math.Clamp(stop.Y, LowestHover, HighestHover) - stop.Y);
    }
}
