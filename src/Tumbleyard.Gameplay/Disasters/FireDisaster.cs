/*
 * Fixes its place at the finger when it starts, then turns every frame while the finger is down.
 * The release stops the particles and begins the disappearance.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>A flame thrower that stays in place, points away from the finger, and ends when that lifts.</summary>
public sealed class FireDisaster : DisapearObject
{
    public ParticleSystem? firePart;
    public Vector2 startPoint;
    public Vector2 endPoint;

    public void OnFirstPointUp(Vector2 position)
    {
        firePart?.Stop();
        Disapear();
    }

    protected override void OnStart()
    {
        firePart = Owner.Require<ParticleSystem>();
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
        Owner.Position = startPoint = Finger.Point;
        Owner.Rotation = 0;
    }

    protected override void OnFrame()
    {
        if (Finger.IsDown)
        {
            endPoint = Finger.Point;
            // The half turn points the flame away: a drag to the right throws it left.
            Owner.Rotation = Angles.Of(endPoint - startPoint) + 180;
        }
    }

    /// <summary>
    /// Ends the subscription made in OnStart, so no later release reaches a removed flame.
    /// </summary>
    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);
}
