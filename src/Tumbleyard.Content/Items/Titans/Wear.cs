using Tumbleyard.Content.Effects;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Shows how much of a titan's part is left: past half its health its paint chars, and it smokes and sparks, more the
/// nearer it is to coming off.
/// </summary>
internal sealed class Wear(RagdollPath segment, SpriteRenderer picture, ParticleSystem smoke) : Component
{
    private const float ShowsFrom = 0.5f;

    // Charred paint keeps its hue, darker and toward the ink, as the shades of the look do.
    private static readonly Color Charred = Color.Hex(0x6A4A78);

    private readonly float _fullHealth = segment.currentHealth;

    public static void AddTo(SceneObject segment, RagdollPath path, SpriteRenderer picture, SvgPart part)
    {
        var size = MathF.Min(part.Sprite.Size.X, part.Sprite.Size.Y);
        var smoke = picture.Owner.AddEffect(
            "wear",
            part.Centre - part.Pivot,
            Fx.Smoke.Scaled(0.5f + (size * 0.35f)).Steady(rate: 5) with
            {
                Area = part.Sprite.Size * 0.4f,
                Direction = 90,
                Spread = 25,
                Order = Depth.Titan + 1,
                Colors = [Hues.Soot, Hues.Smoke],
                PlaysWhenEnabled = false,
            },
            Fx.Sparks.Scaled(1.8f).Steady(rate: 4) with
            {
                Area = part.Sprite.Size * 0.3f,
                Order = Depth.Titan + 2,
                PlaysWhenEnabled = false,
            });
        segment.Add(new Wear(path, picture, smoke));
    }

    protected override void OnFrame()
    {
        var lost = 1 - (Math.Max(segment.currentHealth, 0) / _fullHealth);
        if (lost < ShowsFrom)
        {
            return;
        }

        // Plain to see from the first, and darker on to the last.
        var wear = 0.4f + (0.6f * Scalars.Fraction(ShowsFrom, 1, lost));
        // The fade of a dead titan works on the alpha, so only the colour is ours.
        picture.Color = Color.Lerp(Color.White, Charred, wear) with { A = picture.Color.A };
        if (!smoke.IsPlaying && segment.isAlive)
        {
            smoke.Play();
        }
    }
}
