using Fenwise.Lorquist;
using Tumbleyard.Content.Adverts;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Supernatural;

namespace Tumbleyard.Content;

/// <summary>What the rules load by path.</summary>
public static class ResourcePaths
{
    public static readonly IReadOnlyDictionary<string, object> All = new Dictionary<string, object>([.. Catalogue.Resources, .. Views.Resources, .. NativeCards.Resources])
    {
        ["body fire"] = Fires.BodyFire,
        [GravityWeapon.HitEffectPath] = GravityBeam.SmashEffect,
        [Fenwise.Lorquist.LightingBall.HitEffectPath] = PlasmaOrb.HitEffect,
        [Fenwise.Lorquist.LightingBall.ExplodeEffectPath] = PlasmaOrb.ExplodeEffect,
    };
}
