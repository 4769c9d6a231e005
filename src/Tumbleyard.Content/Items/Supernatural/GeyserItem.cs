using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A vent that stays in the ground and throws up whatever stands on it, again and again.</summary>
public static class GeyserItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "Geyser", "Geyser", "icons/geyser", new("Geyser", Build));

    private const float JetHeight = 11;

    private static void Build(SceneObject geyser)
    {
        var vent = Art.Sheet("supernatural/geyser-vent");
        var mouth = vent.Point("mouth") - vent.Point("vent");
        geyser.Layer = Layers.Zone;
        geyser.Add(new Geysers());
        geyser.AddPart(vent.Part("vent"), vent.Point("vent"), Depth.Scenery).Add(new PopIn());
        geyser.AddEffect("steam", mouth, Fx.Smoke.Steady(rate: 3) with
        {
            Order = Depth.Scenery + 1,
            Colors = [Color.White with { A = 0.6f }],
        });

        var top = new Vector2(0, JetHeight - 1);
        geyser.Add(new Intermittent
        {
            SpellSeconds = 1.6f,
            RestSeconds = 3.4f,
            Picture = geyser.AddChild("jet", mouth - new Vector2(0, 0.2f), jet =>
            {
                var sheet = Art.Sheet("supernatural/geyser-jet");
                jet.LocalScale = new Vector2(0.4f, 0);
                jet.AddPart(sheet.Part("jet"), sheet.Point("jet"), Depth.Scenery + 1).Add(new Throb(0.025f, perSecond: 7));
            }),
            Spray = geyser.AddEffect(
                "spray", mouth,
                Fx.Droplets.Scaled(1.2f) with
                {
                    Burst = 14,
                    Loops = true,
                    Rate = 30,
                    Spread = 70,
                    Speed = (10, 24),
                    Colors = [Hues.Blue, Hues.Ice],
                },
                Fx.Droplets with
                {
                    Delay = 0.2f,
                    Loops = true,
                    Rate = 40,
                    Offset = top,
                    Area = new(3, 1),
                    Lifetime = 1.3f,
                    Colors = [Hues.Blue, Hues.Ice],
                },
                Fx.Smoke.Scaled(1.7f) with
                {
                    Delay = 0.2f,
                    Loops = true,
                    Rate = 14,
                    Offset = top,
                    Area = new(2, 1),
                    Lifetime = 0.6f,
                    Colors = [Color.White],
                }),
            Force = geyser.AddChild("updraught", force =>
            {
                force.AddBox(new(4.6f, JetHeight), offset: new(0, JetHeight / 2), isTrigger: true);
                force.Add(new Draught { Lift = 11, Centring = -2, Grip = 10 });
                force.Add(new SoundCue(SupernaturalSounds.Gush));
                force.SetActive(false);
            }),
        });
    }
}
