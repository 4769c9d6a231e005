namespace Tumbleyard.Content.Behaviours;

/// <summary>Points a picture the way that a body flies.</summary>
public sealed class FacesTravel(Body body) : Component
{
    protected override void OnLateFrame() => Owner.Rotation = Angles.Of(body.Velocity);
}
