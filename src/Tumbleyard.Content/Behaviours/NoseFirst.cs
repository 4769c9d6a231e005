namespace Tumbleyard.Content.Behaviours;

/// <summary>Turns a flying body the way that it flies.</summary>
/// <param name="nose">The angle at which its picture points when unrotated.</param>
public sealed class NoseFirst(float nose = 0) : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (Owner.Body is { } body)
        {
            Owner.Rotation = Angles.Of(body.Velocity) - nose;
        }
    }
}
