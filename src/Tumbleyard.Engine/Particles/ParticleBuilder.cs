namespace Tumbleyard.Engine.Particles;

/// <summary>Short ways for a template to add particles.</summary>
public static class ParticleBuilder
{
    /// <summary>Adds a system for each of the settings. The first stands for them all: playing it plays the rest.</summary>
    public static ParticleSystem AddParticles(
        this SceneObject owner, ParticleSettings first, params ReadOnlySpan<ParticleSettings> others)
    {
        var lead = owner.Add(new ParticleSystem(first));
        foreach (var settings in others)
        {
            owner.Add(new ParticleSystem(settings));
        }

        return lead;
    }

    /// <summary>Adds an effect on a child of its own, so that it plays and stops apart from the owner's other effects.</summary>
    public static ParticleSystem AddEffect(
        this SceneObject owner, string name, Vector2 position, params ParticleSettings[] layers) =>
        owner.AddChild(name, position, child => child.AddParticles(layers[0], layers.AsSpan(1))).Require<ParticleSystem>();
}
