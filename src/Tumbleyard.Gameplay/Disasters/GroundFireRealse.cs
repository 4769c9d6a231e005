using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Hands a ground fire back to its pool when it has burnt out.</summary>
public sealed class GroundFireRealse : Component
{
    /// <summary>Takes a fire from the pool and puts it at a point.</summary>
    public static void LightAt(Vector2 point) =>
        GameManager.Required.groundFirePooling.Get<ParticleSystem>()?.Owner.Position = point;

    protected override void OnParticlesStopped() =>
        GameManager.Required.groundFirePooling.Release(Owner.Require<ParticleSystem>());
}
