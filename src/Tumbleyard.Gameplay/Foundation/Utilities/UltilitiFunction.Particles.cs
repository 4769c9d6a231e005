namespace Fenwise.Lorquist;

public static partial class UltilitiFunction
{
    /// <summary>How long the particles on and below an object can last, leaving out the duration of a loop.</summary>
    public static float GetParticleLongestLifeTime(SceneObject _particle) => _particle.GetAllInChildren<ParticleSystem>()
        .Select(system => system.Settings.Lifetime.Max + (system.Settings.Loops ? 0 : system.Duration)).DefaultIfEmpty().Max();

    /// <summary>The object must have a particle system on or below it.</summary>
    public static float GetMaxLifeTimeParticle(SceneObject _particleT) =>
        _particleT.GetAllInChildren<ParticleSystem>().Max(system => system.Settings.Lifetime.Max);

    public static float GetParticleChildrenFromStartToDead(SceneObject _particleT) => _particleT
        .GetAllInChildren<ParticleSystem>()
        .Select(system => system.Settings.Lifetime.Max + system.Duration).DefaultIfEmpty().Max();

    public static void ChangerParticlesColor(SceneObject _particleT, Color _color) =>
        _particleT.GetAllInChildren<ParticleSystem>().ForEach(system => system.StartColor = _color);
}
