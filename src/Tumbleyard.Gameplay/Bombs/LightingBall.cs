using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

/// <summary>A ball that changes colour and grows at each bounce, until one sets it off.</summary>
public sealed class LightingBall : Explosive
{
    private const float GrowSeconds = 0.25f;

    /// <summary>The contact that sets it off.</summary>
    public int exploisionCount = 5;

    public int CurrentCount;
    public required SpriteRenderer r;

    /// <summary>The sound of a bounce.</summary>
    public AudioClip? ltb;

    public Color[] rColor = [];
    public float currentScale = 1;

    /// <summary>One of <see cref="rColor"/>, at eight bits a channel.</summary>
    public Color RandomColorGenerator() => Pixel.From(Dice.Pick(rColor)).ToColor();

    protected override void OnContactBegin(Contact contact)
    {
        if (++CurrentCount >= exploisionCount)
        {
            DoExplosive(Owner.Position);
            return;
        }

        if (rColor.Length > 0)
        {
            r.Color = RandomColorGenerator();
        }

        Owner.ScaleTo(++currentScale, GrowSeconds);
        SoundManager.Required.PlayFXSound(ltb);
    }
}
