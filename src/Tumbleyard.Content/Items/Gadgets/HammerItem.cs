/*
 * Builds a hammer that swings about its grip. The item carries a static body as the anchor, and
 * the hammer is a child with its own body, hinged to that anchor. HammerSwing is added last
 * because it needs the finished body and the marker on the striking face, along with the Impact
 * effect and the clang.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>A giant hammer that comes down three times on the spot that was tapped.</summary>
public static class HammerItem
{
    /// <summary>
    /// Also sets the inertia, as mass times the squared distance from grip to head, as if the whole
    /// weight sat in the head.
    /// </summary>
    private const float Mass = 900;

    private static readonly Vector2 HeadSize = new(6.6f, 3.6f);

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Modun, "Hammer", "Hammer", "icons/hammer", new Template("Hammer", Build));

    /// <summary>
    /// The two dust layers mirror each other at 5 and 175 degrees, so the dust shoots out almost
    /// level to both sides.
    /// </summary>
    private static readonly Template Impact = OneShot.Of(
        "Hammer Blow",
        Fx.Starburst.Scaled(5) with { Order = Depth.Item - 1 },
        Fx.Flash.Scaled(4),
        Fx.Ring.Scaled(8) with { Aspect = new(1, 0.25f) },
        Fx.Dust.Scaled(2.4f) with { Direction = 5, Spread = 20, Speed = (8, 36) },
        Fx.Dust.Scaled(2.4f) with { Direction = 175, Spread = 20, Speed = (8, 36) },
        Fx.Debris.Scaled(1.2f),
        Fx.Debris with
        {
            Sprites = Fx.Pictures("star"),
            Order = Depth.Effect + 4,
            Size = (0.9f, 1.5f),
            Speed = (12, 22),
            Colors = [Hues.Yellow],
        });

    private static void Build(SceneObject item)
    {
        var sheet = Art.Sheet("disasters/hammer");
        var head = sheet.Point("head") - sheet.Point("hammer");

        // The grip is as high as the head is half long, so that the face lands flat.
        var grip = new Vector2(-head.Y, HeadSize.X / 2);
        item.Add(new PinnedHeight(0));
        // Has to exist before the hammer, whose hinge connects to it.
        var anchor = item.AddBody(type: BodyType.Static);
        var hammer = item.AddChild("hammer", grip, hammer =>
        {
            hammer.Layer = Layers.Item;
            hammer.LocalRotation = -20;
            hammer.AddSprite(sheet.Part("hammer").Sprite, Depth.Item);

            // Balanced on its grip, so that a turning speed is all that a swing needs.
            hammer.Add(new Body { Mass = Mass, CentreOfMass = Vector2.Zero, Inertia = Mass * head.LengthSquared() });
            hammer.AddBox(HeadSize, head).Friction = 0.1f;
            hammer.Add(new HingeJoint { Connected = anchor });
            hammer.Add(new TitanHammer());
            hammer.AddParticles(
                Fx.Smoke.Scaled(3.4f) with { Offset = head, Area = HeadSize, Burst = 12, Lifetime = (0.3f, 0.55f) },
                Fx.Twinkles.Scaled(2.5f) with { Offset = head, Colors = [Hues.Yellow, Color.White] });
        });

        item.Add(new DisapearObject { timeToDisapear = 0.6f, autoDestroyWhenDisapeared = true });
        // Marks the middle of the striking face. After a quarter turn clockwise its offset (3.3,
        // head.Y) becomes (head.Y, -3.3), and adding the grip (-head.Y, 3.3) gives (0, 0), the
        // item's own position. Changing the grip or HeadSize.X in one place only would make the
        // blow miss that point.
        var face = hammer.AddChild("face", head with { X = HeadSize.X / 2 });
        item.Add(new HammerSwing(hammer.Require<Body>(), face, Impact, DisasterSounds.Clang));
    }
}
