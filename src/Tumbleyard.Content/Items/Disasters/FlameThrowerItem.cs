/*
 * Offers a flame thrower that is worked with a hold gesture and puts it together in Build, where
 * one flame jet does the burning and also decides, through IsPlaying, whether the hum is heard.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A jet of fire for as long as the finger stays down.</summary>
public static class FlameThrowerItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster,
        "FlameThrower",
        "Flamer",
        "icons/flame-thrower",
        new Template("Flame Thrower", Build),
        Gesture.Hold)
    {
        Hint = "Hold to burn. Pull back to aim.",
    };

    private static void Build(SceneObject thrower)
    {
        // Plays from the moment it is enabled, unlike the dragon's jet, so nothing here has to
        // start it.
        var jet = FlameJet.AddTo(thrower, reach: 14, playsWhenEnabled: true);
        thrower.Add(new FireDisaster { timeToDisapear = 0.9f, autoDestroyWhenDisapeared = true });
        thrower.Add(new Scalding(new Blow(1, 2500, 55, damageElement.fire), interval: 0.22f));
        // The callback reads the jet afresh at each call, giving 1 or 0, so the sound has no timer
        // of its own to keep in step.
        thrower.Add(new Hum(DisasterSounds.FlameJet, () => jet.IsPlaying ? 1 : 0));
        thrower.AddChild("gun", gun =>
        {
            gun.AddSprite(Art.Sheet("disasters/flame-thrower").Part("gun").Sprite, Depth.Effect + 3);
            gun.Add(new KeepsUpright());
            gun.Add(new Wobble(period: 0.077f) { Travel = new(0.06f, 0), Tilt = 0.5f });
        });
    }
}
