/*
 * Builds a tornado whose parts all follow one Tornado component, held as rules. Whirlwind and
 * Fling read its direction through callbacks, so they keep up when it changes, while the wind's
 * particle system feeds both the gale's volume and the Whirlwind. AddBand stacks the funnel's
 * pictures and AddWind makes the particles. Rules and wind have to be made before the components
 * that capture them.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A grinning funnel that sweeps the street and carries off whoever is in it.</summary>
public static class TornadoItem
{
    private const int Bands = 15;
    private const float Height = 16;

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "Tornado", "Tornado", "icons/tornado", new Template("Tornado", Build));

    private static void Build(SceneObject tornado)
    {
        var rules = tornado.Add(new Tornado
        {
            speed = 10,
            disapearTime = 3.8f,
            timeToDisapear = 1,
            autoDestroyWhenDisapeared = true,
        });
        var funnel = tornado.AddChild("funnel", funnel => funnel.Add(new PopIn(0.4f)));
        for (var i = 0; i < Bands; i++)
        {
            AddBand(funnel, i);
        }

        var dust = AddWind(tornado);
        // The volume is the opacity of the wind, so fading the particles also fades the sound.
        tornado.Add(new Hum(DisasterSounds.Gale, () => dust.Color.A));

        tornado.Layer = Layers.Zone;
        // Follows the funnel's outline: 8 wide at the foot and 16 wide at a height of 14.
        tornado.AddPolygon([new(-4, 0), new(4, 0), new(8, Height - 2), new(-8, Height - 2)], isTrigger: true);
        tornado.Add(new Whirlwind(dust, () => rules.direction * rules.speed) { Lift = 9, Centring = 4, Grip = 7 });

        // It drags in whoever stands near, and what it carries to the top it hurls on ahead, to catch it again.
        tornado.AddChild("inflow", zone =>
        {
            zone.Layer = Layers.Zone;
            zone.AddBox(new(26, 5), offset: new(0, 2.5f), isTrigger: true);
            zone.Add(new Draught { Centring = 1.3f, Grip = 2.5f });
        }).Remove(rules.disapearTime);
        // Centred at 13.5 and 3 high, it spans 12 to 15 and so straddles the top of the main zone
        // at 14. Like the inflow, it is removed after disapearTime, which is read once here, at
        // 3.8, and not followed later.
        tornado.AddChild("spout", new Vector2(0, Height - 2.5f), zone =>
        {
            zone.Layer = Layers.Zone;
            zone.AddBox(new(17, 3), isTrigger: true);
            zone.Add(new Fling(() => rules.direction, speed: 26) { Lift = 13, Grip = 14, Spin = 4 });
        }).Remove(rules.disapearTime);
    }

    private static void AddBand(SceneObject funnel, int index)
    {
        // Runs from 0 at the lowest band to 1 at the highest. The 1f keeps the division from being
        // done in whole numbers, and Bands must stay above 1.
        var rise = index / (Bands - 1f);
        // The gaps widen upward: the lowest band sits at 0.4, the middle one (index 7) at 7 and
        // the top one at 16.4.
        funnel.AddChild("band", new Vector2(0, 0.4f + (Height * rise * (0.65f + (0.35f * rise)))), band =>
        {
            // The width grows faster than the height, from 0.3 through 0.925 halfway up to 2.1,
            // which gives the funnel its flare.
            band.LocalScale = new Vector2(0.3f + (0.7f * rise) + (1.1f * rise * rise), 0.55f + rise);
            band.AddSprite(
                Art.Sprite(index % 2 == 0 ? "disasters/tornado-band" : "disasters/tornado-band-b"), Depth.Scenery + index);
            band.Add(new Wobble(period: 0.67f) { Travel = new(0.5f + (0.6f * rise), 0), Tilt = 5, Phase = -rise });
        });

        // Runs for index 11 and takes the position of the band just added, so it has to follow
        // that AddChild. The face shares that band's period and phase, which makes them sway
        // together, and its order puts it past the bands and the gusts.
        if (index == Bands - 4)
        {
            funnel.AddChild("face", funnel.Children[^1].LocalPosition, face =>
            {
                face.LocalScale = new Vector2(1.25f);
                face.AddSprite(Art.Sprite("disasters/tornado-face"), Depth.Scenery + Bands + 1);
                face.Add(new Wobble(period: 0.67f) { Travel = new(1, 0), Tilt = 5, Phase = -rise });
            });
        }
    }

    private static ParticleSystem AddWind(SceneObject tornado)
    {
        var gust = new ParticleSettings
        {
            Sprites = Art.Sprites("disasters", "gust"),
            Order = Depth.Scenery + Bands,
            IsLocal = true,
            Loops = true,
            Rate = 14,
            Spread = 6,
            Speed = (4, 9),
            Lifetime = 0.3f,
            Rotation = (-10, 10),
            AlphaOverLife = Fx.FadeInOut,
        };
        // Used for two layers, so a change here counts twice: 9 pieces a second of plain debris
        // and 9 of leaves and planks.
        var litter = Fx.Debris.Steady(rate: 9) with
        {
            IsLocal = true,
            Floor = null,
            Area = new(3, 1),
            Spread = 60,
            Gravity = 4,
        };
        return tornado.AddEffect(
            "wind", Vector2.Zero,
            Fx.Dust.Scaled(2.2f).Steady(rate: 34) with { Area = new(2, 0) },
            gust with { Offset = new(-1, 3.5f), Area = new(2, 5), Size = (4, 6) },
            gust with { Offset = new(-1, 11), Area = new(3, 9), Size = (8, 12) },
            litter,
            litter with { Sprites = Art.Sprites("disasters", "leaf", "plank"), Colors = [Color.White], Size = (0.8f, 1.4f) });
    }
}
