namespace Tumbleyard.Engine.Particles;

/// <summary>The timetable of a particle system: how many particles each frame owes.</summary>
internal sealed class Emission(ParticleSettings settings)
{
    private float _time;
    private float _nextBurst;
    private float _owed;

    public bool IsOn { get; private set; }

    public void Start()
    {
        IsOn = true;
        _time = -settings.Delay;
        _nextBurst = 0;
        _owed = 0;
    }

    public void Stop() => IsOn = false;

    /// <summary>The particles due at once, and those due along the stretch that the emitter has just travelled.</summary>
    public (int Burst, int Stream) Advance(float seconds, float distance)
    {
        var from = MathF.Max(_time, 0);
        _time += seconds;
        if (!IsOn || _time < 0)
        {
            return default;
        }

        var burst = 0;
        if (_time >= _nextBurst)
        {
            burst = settings.Burst;
            _nextBurst += settings is { Loops: true, Duration: > 0 } ? settings.Duration : float.PositiveInfinity;
        }

        IsOn = settings.Loops || _time < settings.Duration;
        _owed += (settings.Rate * ((IsOn ? _time : settings.Duration) - from)) + (settings.RatePerDistance * distance);
        var stream = (int)_owed;
        _owed -= stream;
        return (burst, stream);
    }
}
