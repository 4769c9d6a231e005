namespace Tumbleyard.Content.Behaviours;

/// <summary>A draught that draws bodies toward its object from all sides, in a spiral.</summary>
public sealed class Suction(float speed) : Draught
{
    protected override Vector2 FlowAt(Body body)
    {
        var inward = (Owner.Position - body.Position).Unit();
        return (inward - (inward.Perpendicular() * 0.4f)) * speed;
    }
}
