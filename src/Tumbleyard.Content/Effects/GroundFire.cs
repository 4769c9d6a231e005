using Tumbleyard.Gameplay.Disasters;

namespace Tumbleyard.Content.Effects;

/// <summary>The pooled fire that lava and dragon breath leave on the ground.</summary>
public static class GroundFire
{
    private const float BurnTime = 3.5f;

    public static readonly Template Template = new("Ground Fire", fire =>
    {
        var layers = Fires.Layers.Select(layer => layer.Scaled(2) with { Loops = false, Duration = BurnTime }).ToArray();
        fire.AddParticles(layers[0] with { Area = new Vector2(2.4f, 0.2f), Rate = layers[0].Rate * 1.5f }, layers[1..]);
        fire.Add(new GroundFireRealse());
    });
}
