namespace Tumbleyard.Engine.Animation;

/// <summary>Plays one of its clips at a time on the objects at and below its own, and blends from each into the next.</summary>
public class Animator : Component
{
    private readonly List<Binding> _bindings = [];
    private bool _loops;
    private float _time;
    private float _blendTime;

    /// <summary>The first is the default.</summary>
    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>Whether the default clip starts by itself.</summary>
    public bool PlaysAtStart { get; init; } = true;

    public float BlendSeconds { get; init; } = 0.15f;

    public float Speed { get; set; } = 1;

    /// <summary>While it is off, the clip stands still and the objects are left to others.</summary>
    public bool IsAnimated { get; set; } = true;

    public AnimationClip? Current { get; private set; }

    /// <summary>Plays the default clip.</summary>
    public void Play() => Play(Clips[0].Name);

    /// <summary>Starts a clip, looping as it was authored unless told. A loop that is already playing runs on.</summary>
    public void Play(string name, bool? loops = null)
    {
        var clip = Find(name);
        var isRunningOn = clip == Current && _loops;
        _loops = loops ?? clip.Loops;
        if (!isRunningOn)
        {
            _blendTime = Current is null ? BlendSeconds : 0;
            (Current, _time) = (clip, 0);
            foreach (var binding in _bindings)
            {
                binding.Follow(clip);
            }
        }
    }

    protected internal override void OnCreate()
    {
        var driven = Clips.SelectMany(clip => clip.Tracks).Select(track => (track.Target, track.Channel));
        foreach (var (name, channel) in driven.Distinct())
        {
            _bindings.Add(new Binding(Named(name), channel));
            _bindings[^1].Follow(Current);
        }

        if (PlaysAtStart && Current is null)
        {
            Play();
        }
    }

    protected internal override void OnAnimate()
    {
        if (Current is null || !IsAnimated)
        {
            return;
        }

        _time += Clock.Delta * Speed;
        _time = _loops ? _time % Current.Length : MathF.Min(_time, Current.Length);
        _blendTime += Clock.Delta;
        var weight = _blendTime < BlendSeconds ? _blendTime / BlendSeconds : 1;
        foreach (var binding in _bindings)
        {
            binding.Write(_time / Current.Length, weight);
        }
    }

    private protected SceneObject Named(string name) =>
        Search(Owner, name) ?? throw new KeyNotFoundException($"{Owner.Name} has no object \"{name}\".");

    private static SceneObject? Search(SceneObject root, string name)
    {
        var match = root.Name == name ? root : null;
        for (var i = 0; match is null && i < root.Children.Count; i++)
        {
            match = Search(root.Children[i], name);
        }

        return match;
    }

    private AnimationClip Find(string name) => Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new KeyNotFoundException($"{Owner.Name} has no clip \"{name}\".");

    /// <summary>One driven number, with its resting value and the offset that the present blend started from.</summary>
    private sealed class Binding
    {
        private readonly SceneObject _target;
        private readonly Channel _channel;
        private readonly float _rest;
        private Entity? _holder;
        private Track? _track;
        private float _offset;
        private float _blendStart;

        public Binding(SceneObject target, Channel channel)
        {
            (_target, _channel, _holder) = (target, channel, channel.Find(target));
            _rest = _holder is null ? 0 : channel.Read(_holder);
        }

        public void Follow(AnimationClip? clip)
        {
            _track = clip?.Tracks.FirstOrDefault(track => track.Target == _target.Name && track.Channel == _channel);
            _blendStart = _offset;
        }

        public void Write(float phase, float weight)
        {
            _offset = float.Lerp(_blendStart, _track?.Offset(phase) ?? 0, weight);

            // Found again only once the last one is gone, such as a balance that left with its limb.
            _holder = _holder.IsPresent() ? _holder : _channel.Find(_target).IfPresent();
            if (_holder is not null)
            {
                _channel.Write(_holder, _rest + _offset);
            }
        }
    }
}
