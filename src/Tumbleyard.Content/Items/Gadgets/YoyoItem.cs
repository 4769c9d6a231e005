using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.World.Palette;
using Tumbleyard.Gameplay.World.Ropes;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>A hand in the sky that throws a saw-toothed yoyo at the first monster.</summary>
public static class YoyoItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Modun, "Yoyo", "Yoyo", "icons/yoyo", new Template("Yoyo", Build));

    private static void Build(SceneObject hand)
    {
        // Above a monster's head, with string enough to reach its feet.
        hand.Add(new PinnedHeight(12.5f));
        hand.AddBody(type: BodyType.Static);
        hand.AddChild("glove", glove =>
        {
            glove.LocalScale = new Vector2(1.3f);
            glove.AddSprite(Art.Sheet("disasters/yoyo-glove").Part("glove").Sprite, Depth.Item + 1);
            glove.Add(new PopIn());
            glove.Add(new Wobble(period: 1) { Tilt = 8 });
        });

        var rules = hand.Add(new Yoyo
        {
            yoyoRb = hand.AddChild("yoyo", new Vector2(0, -1.6f), AddDisc).Require<Body>(),
            rope = hand.AddChild("string", AddString).Require<Rope>(),
            yoyoSlash = DisasterSounds.YoyoSlash,
            autoDestroyWhenDisapeared = true,
        });
        hand.Add(new Reel(rules));

        // The yoyo is thrown at the first monster, wherever the hand was put: beside it, the string reaches it.
        hand.Add(new Shadows(() => rules.targetTransform, offset: 5, speed: 8));
    }

    private static void AddDisc(SceneObject disc)
    {
        disc.Layer = Layers.Item;
        disc.AddSprite(Art.Sprite("disasters/yoyo"), Depth.Item);
        disc.Add(new Body { Mass = 10, GravityScale = 3, IsBullet = true });
        disc.Add(new CircleCollider { Radius = 1.6f, Bounciness = 0.6f, Friction = 0.1f });
        // Wounds are sized by the whole strength, the fraction dropped: 3 tears gashes a spiked disc deserves.
        disc.Add(new YoyoHandle { explosiveStrength = 3, explosiveForce = 20_000 });
        disc.Add(new SparksOnContact(Explosions.Tiny, Sounds.Thud));
        disc.AddParticles(Fx.Ring.Trailing(perUnit: 0.9f) with
        {
            Order = Depth.Item - 1,
            Lifetime = 0.2f,
            Size = 3.4f,
            SizeOverLife = Fx.Shrink,
            Colors = [Hues.Yellow, Hues.Red],
        });
    }

    private static void AddString(SceneObject cord)
    {
        cord.Add(new LineRenderer
        {
            Order = Depth.Item - 2,
            // A cord as thick as a finger on screen, over the rope's own thin line.
            Strokes = [new() { Color = Color.Hex(0x24123A), Width = 3.4f }, new() { Color = Hues.Cream, Width = 1.5f }],
        });
        cord.Add(new RopeBridge { followDistance = true, keepStartDistance = true });
        cord.Add(new WiredRope { breakForce = float.PositiveInfinity });
    }
}
