using Fenwise.Lorquist;

namespace Tumbleyard.Content.Effects;

/// <summary>Makes templates of effects that play once and clear themselves away.</summary>
public static class OneShot
{
    /// <summary>An effect that removes itself when its particles are done.</summary>
    public static Template Of(string name, params ParticleSettings[] layers) => Make(name, layers, isRemoved: true);

    /// <summary>An effect that switches itself off instead, to be used again.</summary>
    public static Template Parked(string name, params ParticleSettings[] layers) => Make(name, layers, isRemoved: false);

    private static Template Make(string name, ParticleSettings[] layers, bool isRemoved) => new(name, effect =>
    {
        effect.AddParticles(layers[0], layers.AsSpan(1));
        effect.Add(new ParticleAutoDisable { destroy = isRemoved });
    });
}
