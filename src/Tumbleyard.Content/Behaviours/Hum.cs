using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Behaviours;

/// <summary>A looping sound whose volume follows a level from 0 to 1, and which obeys the sound setting.</summary>
public sealed class Hum(AudioClip clip, Func<float> level) : Component
{
    private const float Response = 10;

    private readonly AudioSource _source = new() { Clip = clip, Loops = true, Volume = 0 };

    /// <summary>The sound of a thing that is heard for as long, and as clearly, as it is seen.</summary>
    public static Hum Of(AudioClip clip, Renderer picture) => new(clip, () => picture.IsRunning ? picture.Color.A : 0);

    protected override void OnStart() => Owner.Add(_source).Play();

    protected override void OnFrame() =>
        _source.Volume = float.Lerp(
            _source.Volume, SettingPanel.TurnOnSound ? level() : 0, Scalars.Clamp01(Response * Clock.Delta));
}
