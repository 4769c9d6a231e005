namespace Tumbleyard.Content.Effects;

/// <summary>Small effects that many items wear, each on a child of its own.</summary>
public static class EffectBuilder
{
    public static ParticleSystem AddSmokeTrail(this SceneObject owner, Vector2 position = default, float size = 1) =>
        owner.AddEffect("smoke trail", position, Fx.SmokeTrail.Scaled(size));

    /// <summary>A jet and its smoke, for something that flies toward +x.</summary>
    public static ParticleSystem AddExhaust(
        this SceneObject owner, Vector2 position, float size = 1, bool playsWhenEnabled = true) =>
        owner.AddLayers("exhaust", position, size, playsWhenEnabled, Fx.Exhaust, Fx.SmokeTrail with { Offset = new(-1, 0) });

    /// <summary>Fires toward +x each time that it is played.</summary>
    public static ParticleSystem AddMuzzleFlash(this SceneObject owner, Vector2 position, float size = 1) => owner.AddLayers(
        "muzzle flash", position, size, playsWhenEnabled: false,
        Fx.Single with
        {
            Sprites = Fx.Pictures("muzzle"),
            IsLocal = true,
            Order = Depth.Effect + 3,
            Lifetime = 0.08f,
            Size = (3.4f, 4.4f),
        },
        Fx.Glow with { Lifetime = 0.14f, Offset = new(0.6f, 0) },
        Fx.Sparks with { Burst = 4, Spread = 40, Lifetime = (0.12f, 0.3f) },
        Fx.Smoke with { Burst = 3, Spread = 50, Speed = (2, 6), Size = (0.5f, 0.9f), Lifetime = (0.3f, 0.7f) });

    /// <summary>A steady shower of sparks, as from a fuse or the end of a beam.</summary>
    public static ParticleSystem AddSparks(
        this SceneObject owner, Vector2 position, Color color, float size = 1, bool playsWhenEnabled = true) => owner.AddLayers(
        "sparks", position, size, playsWhenEnabled,
        Fx.Sparks.Steady(rate: 45) with { Colors = [color, Color.White] },
        Fx.Flash.Steady(rate: 22) with { IsLocal = true, Rotation = (0, 90) },
        Fx.Glow.Steady(rate: 12) with { IsLocal = true, Lifetime = 0.2f, Colors = [color] });

    /// <summary>A steady light, <paramref name="size"/> across, behind an item.</summary>
    public static SpriteRenderer AddGlow(
        this SceneObject owner, Color color, float size, Vector2 position = default, int order = Depth.Item - 1) =>
        owner.AddChild("glow", position, glow =>
        {
            var sprite = Art.Sprite("effects/glow");
            glow.LocalScale = new Vector2(size) / sprite.Size;
            glow.Add(new SpriteRenderer { Sprite = sprite, Color = color, IsAdditive = true, Order = order });
        }).Require<SpriteRenderer>();

    /// <summary>A line that looks like a ray of light: a coloured halo round a white core.</summary>
    public static LineRenderer AddBeam(this SceneObject owner, Color color, float width, int order = Depth.Effect) =>
        owner.Add(new LineRenderer
        {
            Width = width,
            Order = order,
            Strokes =
            [
                new() { Texture = Art.Sprite("effects/beam-soft").Texture, Color = color, IsAdditive = true, Width = 3 },
                new() { Texture = Art.Sprite("effects/beam").Texture, Color = color, Width = 1.8f },
                new() { Texture = Art.Sprite("effects/beam").Texture, Width = 0.8f },
            ],
        });

    private static ParticleSystem AddLayers(
        this SceneObject owner, string name, Vector2 at, float size, bool playsWhenEnabled, params ParticleSettings[] layers) =>
        owner.AddEffect(name, at, [.. layers.Select(layer => layer.Scaled(size) with { PlaysWhenEnabled = playsWhenEnabled })]);
}
