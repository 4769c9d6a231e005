/*
 * Joins three catalogues and a few single assets into one table, whose values are plain objects
 * that the reader must cast.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Adverts;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Content;

/// <summary>What the rules load by path.</summary>
public static class ResourcePaths
{
    /// <summary>
    /// A path found twice among the three spread lists throws while the class initialises; an entry
    /// set by indexer below replaces an earlier one without a word.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, object> All = new Dictionary<string, object>(
        [.. Catalogue.Resources, .. Views.Resources, .. NativeCards.Resources])
    {
        [TextureHandle.BodyFirePath] = Fires.BodyFire,

        // Coarse, because a stamp is printed pixel for pixel.
        [TextureHandle.RootStampPath] = Art.Sprite("supernatural/root-mark", pixelsPerUnit: 26),
        [GravityWeapon.HitEffectPath] = GravityBeamItem.SmashEffect,
        [Fenwise.Lorquist.LightingBall.HitEffectPath] = PlasmaOrbItem.HitEffect,
        [Fenwise.Lorquist.LightingBall.ExplodeEffectPath] = PlasmaOrbItem.ExplodeEffect,
    };
}
