/*
 * Builds the smashable props and stands them on the field. Prop makes three linked templates: the
 * whole object, the burst of particles and sound, and the wreck, the last two handed to
 * IDestroyableObject. Layout must stay below the template fields, because static fields are
 * initialised in text order and it would otherwise hold nulls.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Stages;

/// <summary>The street furniture that blasts, beams and monsters can smash.</summary>
public static class Props
{
    public static readonly Template Crate = Prop("crate", Color.Hex(0xE8A35C));

    public static readonly Template Bin = Prop("bin", Color.Hex(0x6CCBC4));

    public static readonly Template Barrel = Prop("barrel", Hues.Red, Explosions.Fiery(3.5f));

    /// <summary>
    /// The with expression copies Fx.Droplets, so the shared settings stay as they are.
    /// </summary>
    public static readonly Template Hydrant =
        Prop("hydrant", Hues.Yellow, Fx.Droplets with
        {
            Duration = 1.4f,
            Rate = 60,
            Spread = 24,
            Speed = (13, 21),
            Lifetime = 1.4f,
        });

    // Clear of the middle, where the first monsters would trample them at once.
    private static readonly (Template Prop, float X)[] Layout =
    [
        (Bin, -29), (Crate, -22.4f), (Barrel, -19.8f), (Hydrant, 18.5f), (Bin, 22.5f), (Crate, 27.3f), (Barrel, 30),
    ];

    public static void AddTo(SceneObject scene)
    {
        foreach (var (template, x) in Layout)
        {
            var prop = scene.AddChild(template);
            // Replaces X alone; the template has already set Y so that the prop stands on the
            // ground.
            prop.LocalPosition = prop.LocalPosition with { X = x };
        }
    }

    private static Template Prop(string name, Color color, params ParticleSettings[] extras)
    {
        var sheet = Art.Sheet($"props/{name}");
        // The box is 0.15 smaller each way than the picture: a 2 by 2 sprite gives 1.85 by 1.85,
        // and half that height, 0.925, puts the box's foot at y = 0, the top of the ground.
        var size = sheet.Sprite.Size - new Vector2(0.15f);
        var smash = new Template($"Smashed {name}", effect =>
        {
            effect.AddParticles(
                Fx.Debris.Scaled(1.3f) with { Burst = 10, Colors = [color] },
                [Fx.Smoke.Scaled(1.6f), Fx.Starburst.Scaled(2), .. extras]);
            effect.Add(new SoundCue(BombSounds.Smash));
        });
        var ghost = new Template($"Wrecked {name}", wreck =>
        {
            wreck.AddSprite(sheet.Part("wreck").Sprite, Depth.Prop).Color = Hues.Dust;
            wreck.Add(new DisapearObject { autoDestroyWhenDisapeared = true });
        });
        return new Template(name, prop =>
        {
            prop.Layer = Layers.Prop;
            prop.LocalPosition = new Vector2(0, size.Y / 2);
            prop.AddSprite(sheet.Part("whole").Sprite, Depth.Prop);
            prop.AddBox(size);
            prop.Add(new IDestroyableObject { destroyFx = smash, goshObject = ghost });
        });
    }
}
