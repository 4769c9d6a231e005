namespace Tumbleyard.Engine.Animation;

/// <summary>A named movement, <paramref name="Length"/> seconds long. What it does not drive stays at rest.</summary>
public sealed record AnimationClip(string Name, float Length, params Track[] Tracks)
{
    /// <summary>Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; } = true;
}
