/*
 * Places an exit when enabled and moves each ITeleGate that enters the trigger to it. OnCreate has
 * to find outPos before OnEnable positions it.
 */
using Tumbleyard.Gameplay.World.Palette;

namespace Fenwise.Lorquist;

/// <summary>Sends whatever enters it, and can be sent, to one exit chosen at random.</summary>
public sealed class TeleGate : Component
{
    private const float BoundsMargin = 0.1f;

    public SceneObject outPos = null!;

    public void SetRandomPositionWithinBounds()
    {
        // The exit starts 11.2 to 15.4 units away in a random direction. The clamp below can bring
        // it nearer: with maxX at 10, an exit at x 17 lands at 9.9.
        var exit = Owner.Position + (Dice.Rules.InsideUnitCircle().Unit() * Dice.Range(11.2f, 15.4f));
        var bounds = ItemUiManager.Required;
        outPos.Position = new Vector2(
            Scalars.Clamp(exit.X, bounds.minX + BoundsMargin, bounds.maxX - BoundsMargin),
            Scalars.Clamp(exit.Y, bounds.minY + BoundsMargin, bounds.maxY - BoundsMargin));
    }

    protected override void OnCreate() => outPos = Owner.RequireChild("outPos");

    protected override void OnEnable() => SetRandomPositionWithinBounds();

    protected override void OnTriggerBegin(Collider other) => other.Owner.Get<ITeleGate>()?.IStartTele(outPos.Position);
}
