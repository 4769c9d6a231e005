/*
 * Keeps tag and layer spellings in one place and builds layer masks from them. The mask properties
 * and the Get methods lead to one Masks object, supplied by Run.Local, so both forms give equal
 * values.
 */
namespace Fenwise.Lorquist;

/// <summary>The tags and layers that the rules know by name.</summary>
public static class TagAndLayer
{
    public const string NodeTag = "node";
    public const string CivialTag = "civial";
    public const string GroundTag = "ground";
    public const string LinkTag = "Link";
    public const string DefaultLayerName = "Default";
    public const string DamageableLayerName = "Damageable";
    public const string CivialLayerName = "Civial";
    public const string GroundLayerName = "Ground";
    public const string UiLayerName = "UI";
    public const string DefaultSortingLayer = "Default";

    public static LayerMask TypicalHitLayerMask => Run.Local<Masks>().TypicalHit;

    public static LayerMask DamageableLayerMask => Run.Local<Masks>().Damageable;

    public static LayerMask LaserHitLayerMask => Run.Local<Masks>().LaserHit;

    public static LayerMask GetTypicalHitLayer() => TypicalHitLayerMask;

    public static LayerMask GetDamageableLayer() => DamageableLayerMask;

    public static LayerMask GetLaserHitLayerMask() => LaserHitLayerMask;

    private sealed class Masks
    {
        public LayerMask TypicalHit { get; } = LayerMask.Of(DefaultLayerName, DamageableLayerName, CivialLayerName);

        public LayerMask Damageable { get; } = LayerMask.Of(DamageableLayerName);

        /// <summary>
        /// Adds Ground to the three layers of TypicalHit: Default, Damageable and Civial. Computed
        /// on each read, since a property initializer cannot use other instance properties.
        /// </summary>
        public LayerMask LaserHit => TypicalHit | Ground;

        private LayerMask Ground { get; } = LayerMask.Of(GroundLayerName);
    }
}
