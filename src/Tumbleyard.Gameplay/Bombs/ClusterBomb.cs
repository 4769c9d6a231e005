/*
 * Falls from a set height and, when its fuse ends, bursts and throws out smaller bombs.
 * DoExplosive runs the base burst first, then SpawnSubBomb, which removes this object as its last
 * step.
 */
using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>Bursts in the air and scatters sub-bombs.</summary>
public sealed class ClusterBomb : SkyBomb
{
    private const float DropHeight = 30;
    private const float FuseSeconds = 1.5f;

    public required Template subClusterbomb;
    public int subBombCount = 10;

    public override void DoExplosive(Vector2 hitPosition)
    {
        base.DoExplosive(hitPosition);
        SpawnSubBomb();
    }

    public void SpawnSubBomb()
    {
        for (var i = 0; i < subBombCount; i++)
        {
            var body = subClusterbomb.Spawn(Owner.Position, rotation: 0).Require<Body>();

            // A negative speed sends it upward.
            var speed = Dice.Range(-12.66f, 16.55f);
            // The vertical factor is negative, so the sign of speed decides up or down: factors
            // (0.4, -0.8) at speed -10 give (-4, 8), which rises.
            body.Velocity = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, -0.5f)) * speed;
            body.AddTorque(Dice.Range(130f, 165f) * 25 * UltilitiFunction.RandomNegativeOrPositiveNumber());
        }

        Owner.Remove();
    }

    protected override void OnStart()
    {
        DropFrom(DropHeight);
        // The position is read when the fuse ends, not when it is set, so the burst happens where
        // the bomb has fallen to.
        After(FuseSeconds, () => DoExplosive(Owner.Position));
    }

    /// <summary>
    /// Drops the pending fuse, so a disabled bomb does not burst later.
    /// </summary>
    protected override void OnDisable() => CancelWaits();
}
