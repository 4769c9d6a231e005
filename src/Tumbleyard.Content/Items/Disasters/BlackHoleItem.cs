/*
 * Builds a hole that pulls things in through Suction and carries a BlackHole component with the
 * collapse effect to show at its end. Discs is the one description of its look: Build turns it
 * into lasting children that throb or spin, and Shrinking turns the same rows into particles for
 * the collapse. Keeping both on that table lets the collapse take over from the standing picture
 * at the same size.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A whirl that drags in everything nearby, swallows it piece by piece, and collapses.</summary>
public static class BlackHoleItem
{
    /// <summary>
    /// Both the life of the shrinking discs and the delay of the energy burst, so the burst begins
    /// just as the discs are gone.
    /// </summary>
    private const float CollapseTime = 0.16f;

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "BlackHole", "Black Hole", "icons/black-hole", new Template("Black Hole", Build))
    {
        IsLocked = true,
    };

    // Picture, scale and degrees a second, back to front.
    private static readonly (string Picture, float Scale, float Spin)[] Discs =
    [
        ("black-hole-halo", 3.6f, 0),
        ("black-hole-swirl", 1.25f, 110),
        ("black-hole-swirl", 0.85f, 260),
        ("black-hole-core", 1.2f, 0),
    ];

    /// <summary>
    /// Static fields are filled in from top to bottom and this one reads Discs at once, so it must
    /// stay below it; above it, Discs would still be null and the type would fail to load.
    /// </summary>
    private static readonly Template Collapse = OneShot.Of(
        "Black Hole Collapse",
        [.. Discs.Select(Shrinking), .. Explosions.Energy(Hues.Violet, 9).Select(layer => layer with { Delay = CollapseTime })]);

    private static void Build(SceneObject hole)
    {
        hole.Add(new BlackHole { explosionPrefab = Collapse, exloisiveSoundEffect = DisasterSounds.Implosion });
        hole.Add(new SoundCue(DisasterSounds.Vortex));

        // On a layer that searches pass over, or the hole would find and swallow itself.
        hole.Layer = Layers.Zone;
        hole.AddCircle(12, isTrigger: true);
        hole.Add(new Suction(speed: 11) { Grip = 3.5f });

        // The pop-in works on the parent, so it grows the discs together and leaves each disc's
        // own scale alone.
        var look = hole.AddChild("look", look => look.Add(new PopIn(0.8f)));
        foreach (var (picture, scale, spin) in Discs)
        {
            look.AddChild(picture, disc =>
            {
                disc.LocalScale = new Vector2(scale);
                disc.AddSprite(Art.Sprite($"disasters/{picture}"), Depth.Scenery + 20);
                // The type argument is needed because Throb and Spinner share no type that the
                // compiler could infer from the two branches. A spin of 0 marks the halo and core,
                // which throb instead.
                disc.Add<Component>(spin == 0 ? new Throb(0.04f, perSecond: 3) : new Spinner(spin));
            });
        }

        // Negative speed sends the sparks inward. In 0.65 seconds they cover about 7.8 to 8.5
        // units, less than the smallest starting radius of 9, so they fade before crossing the
        // centre. Gravity and drag are 0 to keep that sum true.
        var infall = Fx.Sparks.Steady(rate: 45) with
        {
            IsLocal = true,
            Radius = (9, 11),
            Speed = (-13, -12),
            Lifetime = 0.65f,
            Gravity = 0,
            Drag = 0,
            Orbit = 130,
            Stretch = 0.09f,
            Colors = [Hues.Pink, Hues.Violet, Hues.Cream],
            AlphaOverLife = Fx.FadeInOut,
        };
        hole.AddParticles(
            infall,
            infall with
            {
                Sprites = Fx.Debris.Sprites,
                Rate = 9,
                FacesMotion = false,
                Spin = (200, 500),
                Size = (0.6f, 1.1f),
                Colors = [Hues.Smoke],
            },
            Fx.Ring with
            {
                IsLocal = true,
                Loops = true,
                Duration = 0.55f,
                Lifetime = 0.55f,
                Size = 20,
                Colors = [Hues.Violet with { A = 0.6f }],
                SizeOverLife = new((0, 1), (1, 0.15f)),
                AlphaOverLife = Fx.FadeInOut,
            });
    }

    /// <summary>
    /// Width times scale is the size at which Build shows the disc, so nothing jumps when the
    /// collapse starts. The spin is four times as fast: 260 becomes 1040 degrees a second, about
    /// 166 degrees in the 0.16 seconds.
    /// </summary>
    private static ParticleSettings Shrinking((string Picture, float Scale, float Spin) disc)
    {
        var sprite = Art.Sprite($"disasters/{disc.Picture}");
        return Fx.Single with
        {
            Sprites = [sprite],
            Size = sprite.Size.X * disc.Scale,
            Spin = disc.Spin * 4,
            Lifetime = CollapseTime,
            SizeOverLife = Fx.Shrink,
        };
    }
}
