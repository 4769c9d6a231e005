/*
 * Drops meteors through a Meteorite component that is handed two templates, a boulder and a
 * cinder. Both come from the Meteor helper, which derives mass, collider, blast and pictures from
 * one size, so a rock that looks bigger also weighs more and hits harder. Apart from size they
 * differ in picture, blast template and damage element.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>Five burning rocks out of the sky.</summary>
public static class MeteorShowerItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "MeteorShower", "Meteors", "icons/meteor-shower", new Template("Meteor Shower", Build));

    /// <summary>
    /// At size 1.1 this gives a mass of 66, a blast radius of 7.7 and 88 damage; the cinder's 0.8
    /// gives 48, 5.6 and 64. Build reads both fields only when a shower is made, so they may stand
    /// after Entry.
    /// </summary>
    private static readonly Template Boulder = Meteor("meteor-red", size: 1.1f, Explosions.Large, damageElement.explosive);
    private static readonly Template Cinder = Meteor("meteor-blue", size: 0.8f, Explosions.Medium, damageElement.fire);

    private static void Build(SceneObject shower) => shower.Add(new Meteorite { Meteorites = [Boulder, Cinder] });

    private static Template Meteor(string picture, float size, Template blast, damageElement element) => new("Meteor", meteor =>
    {
        meteor.Layer = Layers.Projectile;
        // Kept in a local because the tail takes its heading from this body.
        var body = meteor.AddBody(mass: 60 * size);
        meteor.AddCircle(1.2f * size);
        meteor.Add(new Explosive
        {
            explosiveRadius = 7 * size,
            explosiveForce = 22_000 * size,
            explosiveDamage = (int)(80 * size),
            explosiveStrength = 2,
            damageElement = element,
            damageLayer = Layers.Blast,
            explosionPrefab = blast,
            exloisiveSoundEffect = Sounds.Blast,
        });
        meteor.Add(new ImpactFuse());
        meteor.Add(new SoundCue(DisasterSounds.MeteorRush));

        meteor.AddGlow(Hues.Orange, 10 * size);
        meteor.AddChild("tail", tail =>
        {
            tail.LocalScale = new Vector2(1.4f, 1.2f) * size;
            tail.AddSprite(Art.Sheet("disasters/meteor-tail").Part("tail").Sprite, Depth.Item);
            tail.Add(new FacesTravel(body));
            tail.Add(new Throb(0.07f, perSecond: 11));
        });
        // The spin sits on this child alone; on the meteor itself it would turn the tail and the
        // collider's object as well.
        meteor.AddChild("rock", rock =>
        {
            rock.LocalScale = new Vector2(size);
            rock.AddSprite(Art.Sprite($"disasters/{picture}"), Depth.Item + 1);
            rock.Add(new Spinner(260));
        });
        meteor.AddEffect(
            "trail", Vector2.Zero,
            Fx.SmokeTrail.Scaled(2.2f * size) with
            {
                Lifetime = (0.7f, 1.2f),
                RatePerDistance = 1.2f,
                ColorOverLife = [Hues.Orange, Hues.Red, Hues.Soot, Hues.Smoke],
            },
            Fx.Sparks.Scaled(1.4f).Steady(rate: 30) with { Speed = (3, 9) });
    });
}
