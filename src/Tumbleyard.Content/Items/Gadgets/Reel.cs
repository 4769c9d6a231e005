using Tumbleyard.Gameplay.Dragons;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>Keeps a yoyo spinning, and winds it back to the hand in time for each throw.</summary>
public sealed class Reel(Yoyo yoyo) : Component
{
    private const float WindingTime = 0.7f;
    private const float Spin = -1100;

    private static readonly Vector2 RestingPlace = new(0, -1.6f);

    protected override void OnPhysicsStep()
    {
        var body = yoyo.yoyoRb;
        body.AngularVelocity = Spin;
        if (yoyo.deltat > yoyo.t - WindingTime)
        {
            body.Velocity = Vector2.Lerp(body.Velocity, (Owner.Position + RestingPlace - body.Position) * 7, 0.4f);
        }
    }
}
