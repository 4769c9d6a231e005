using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A fat, cheerful plane with its bay doors open.</summary>
internal static class BomberItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "Bomber", "Bomber", "icons/bomber", new("Bomber", Build))
        {
            IsLockedFromSecondDay = true,
        };

    private static void Build(SceneObject item)
    {
        var plan = Blueprint.Of("bomber", "hull");
        var craft = item.AddChild("craft");
        craft.Add(new Wobble(period: 1.43f) { Travel = new(0, 0.15f), Tilt = 1.5f });
        var hull = plan.AddHumming(craft, "hull", MilitarySounds.Propellers);
        foreach (var propeller in (ReadOnlySpan<string>)["propeller-1", "propeller-2"])
        {
            plan.Add(craft, propeller).Add(new Rotor(Vector2.UnitY));
            craft.AddSmokeTrail(plan.At(propeller) - new Vector2(2, 0), size: 0.7f);
        }

        item.Add(new C130Hercules
        {
            sprt = hull.Require<SpriteRenderer>(),
            dropPoint = item.AddChild("bay", plan.At("bay")),
            bombPrefab = Munitions.Bomblet,

            // Low enough to be seen whole in the default view.
            minHeight = 16,

            // The fade starts in mid-crossing; a slow one lets the plane leave the view first.
            timeToDisapear = 9,
            autoDestroyWhenDisapeared = true,
        });
    }
}
