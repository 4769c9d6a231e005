/*
 * Registers the laser sword in the palette, as an item cast by drawing a path, and assembles its
 * scene object. Build adds the blade's picture, a line for the path, trailing particles, a parting
 * effect and a sound, and puts LaserSword on last to do the cutting.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A blade of light that flashes along a drawn path.</summary>
public static class LaserSwordItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Supernatural, "LaserSword", "Laser Sword", "icons/laser-sword", new("Sword", Build), Gesture.DrawPath)
    {
        IsLockedFromSecondDay = true,
    };

    private static void Build(SceneObject sword)
    {
        var blade = Art.Sprite("supernatural/laser-sword");
        sword.AddChild("axis", axis =>
        {
            axis.Add(new PopIn(0.15f));
            axis.AddSprite(blade, Depth.Effect + 3);
        });
        sword.AddChild("preCutting", path => path.AddPathLine(Hues.Ice));

        // The flight is over in a few frames: what is seen is the gash that it leaves in the air.
        var gash = new ParticleSettings
        {
            Sprites = Fx.Pictures("disc"),
            Order = Depth.Effect + 1,
            Loops = true,
            RatePerDistance = 9,
            Lifetime = 0.5f,
            SizeOverLife = Fx.FadeOut,
        };
        // The trail is fed by distance and not by time, so a fast flight leaves no gaps: 10 units
        // of travel give about 90 discs in each gash layer. The small white core is drawn one step
        // above the wide blue one, which would otherwise cover it.
        sword.AddParticles(
            gash with { Size = 0.8f, Order = Depth.Effect + 2 },
            gash with { Size = 1.5f, Colors = [Hues.Blue] },
            Fx.Glow.Scaled(1.5f).Trailing(perUnit: 1) with { Colors = [Hues.Blue with { A = 0.5f }] },
            Fx.Twinkles.Scaled(1.5f) with { Burst = 6, Loops = true, RatePerDistance = 1, Colors = [Hues.Ice, Hues.Pink] });
        // Sized from the blade's own width, so the fading copy matches the picture that it
        // replaces.
        sword.Add(new Farewell(OneShot.Of(
            "Fading Blade",
            Fx.Glow with { Sprites = [blade], IsLocal = true, Size = blade.Size.X, Lifetime = 0.25f, Colors = [Color.White] },
            Fx.Twinkles with { Burst = 14, Area = new(7, 0.5f), Colors = [Hues.Ice, Color.White] })));
        sword.Add(new SoundCue(Sounds.Whoosh));
        sword.Add(new LaserSword());
    }
}
