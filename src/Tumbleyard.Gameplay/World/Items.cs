/*
 * Moves the item to the position that a gate hands it, unless it was moved a moment ago.
 */
using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.World;

/// <summary>An item that a teleport gate can move.</summary>
public class Items : Component, ITeleGate
{
    private const float TeleportRest = 0.05f;

    public damageElement damageElement;
    public float lastTimeTele = float.MinValue;

    public virtual void IStartTele(Vector2 pos)
    {
        // After a jump at 3.00 s, further ones are ignored until 3.05 s.
        if (Clock.Now >= lastTimeTele + TeleportRest)
        {
            lastTimeTele = Clock.Now;
            Owner.Position = pos;
        }
    }
}
