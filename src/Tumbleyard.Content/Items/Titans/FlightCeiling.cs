using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Stops a steered titan climbing out of the monsters' sight. The camera centres on the titan's root, and the sticks
/// cover the lowest third of the view, so the root may rise a third of the view's height above the lowest monster's
/// torso, less a margin. When a monster falls, or the view is zoomed in, it comes back down to it.
/// </summary>
internal sealed class FlightCeiling(RagdollCharacter hero, ConstantForce drive) : Component
{
    private const float Margin = 0.8f;

    // A share of the height left below the ceiling that it may climb each second: the last units of a climb ease out.
    private const float Sink = 3;

    // Units a second at which it comes back down to a ceiling that has dropped below it.
    private const float MaxSinkSpeed = 2;

    // Where the ceiling stands when there is no monster to keep in view.
    private const float UsualTorso = 3.5f;

    // Seconds over which the ceiling follows the monsters, as the camera follows the titan.
    private const float Settling = 1;

    private Body[] _bodies = [];
    private float _floor = float.NaN;

    /// <summary>The highest the root goes while the titan is steered.</summary>
    public float Height { get; private set; } = float.PositiveInfinity;

    protected override void OnStart() => _bodies = [.. Owner.GetAllInChildren<Body>()];

    protected override void OnFrame()
    {
        // A crouch before a jump, or a stumble, only dips it: the camera would not have followed that far in time.
        var lowest = LowestTorso();
        _floor = float.IsFinite(_floor) ? float.Lerp(_floor, lowest, Scalars.Clamp01(Clock.Delta / Settling)) : lowest;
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
                lowest = MathF.Min(lowest, monster.body.Owner.Position.Y);
            }
        }

        return float.IsFinite(lowest) ? lowest : UsualTorso;
    }
}
