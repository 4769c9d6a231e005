using Tumbleyard.Gameplay.Dragons;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>Keeps a yoyo spinning on its string, as a yoyo does.</summary>
public sealed class Reel(Yoyo yoyo) : Component
{
    private const float Spin = -1100;

    protected override void OnPhysicsStep() => yoyo.yoyoRb.AngularVelocity = Spin;
}
