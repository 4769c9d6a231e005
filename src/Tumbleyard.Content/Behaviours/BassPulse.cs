using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Thumps in time with a beat that quickens from 2 to 6 a second over three seconds, as the wind-up sound does:
/// each beat shoves the limbs nearby a little, shakes the view and plays a ring.
/// </summary>
public sealed class BassPulse(float radius, float speed) : Component
{
    private float _age;
    private int _beats;

    public ParticleSystem? Ring { get; init; }

    /// <summary>Beats heard by <paramref name="seconds"/>: the integral of 2 + 4t/3.</summary>
    public static int BeatsBy(float seconds) => (int)MathF.Floor((2 * seconds) + (2 * seconds * seconds / 3));

    protected override void OnEnable() => (_age, _beats) = (0, 0);

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        var due = BeatsBy(_age);
        if (due <= _beats)
        {
            return;
        }

        _beats = due;
        var lateness = Scalars.Clamp01(_age / 3);

        // Later beats hit harder, so that the last ones rock the monsters before the burst.
        Concussion.Shove(Owner.Position, radius, speed * (0.4f + (0.6f * lateness)));
        CameraDrag.Required.ShakeCamera(0.08f + (0.1f * lateness));
        Ring?.Play();
    }
}
