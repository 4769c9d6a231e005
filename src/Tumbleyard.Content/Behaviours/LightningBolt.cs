/*
 * Each enabling starts a routine that redraws the line with fresh random kinks while a fade runs
 * alongside.
 */
namespace Tumbleyard.Content.Behaviours;

/// <summary>Makes its object's line a flickering zigzag up to a height in the sky, and fades it.</summary>
public sealed class LightningBolt(float skyHeight) : Component
{
    private const int Kinks = 9;
    private const int Flickers = 4;
    private const float FlickerSeconds = 0.07f;

    protected override void OnEnable() => _ = Flicker(Owner.Require<LineRenderer>());

    private async Routine Flicker(LineRenderer line)
    {
        // Not awaited, so that the fade spans all the redraws: 4 * 0.07 = 0.28 seconds.
        _ = line.FadeTo(0, Flickers * FlickerSeconds, Ease.InQuad);
        var sky = Owner.Position with { Y = skyHeight };
        for (var flicker = 0; flicker < Flickers; flicker++)
        {
            line.SetPoints([Owner.Position]);
            for (var i = 1; i <= Kinks; i++)
            {
                // Odd kinks swerve left and even ones right, by at least 0.1, so neighbours never
                // line up; the ninth, at sky height, is shifted too.
                var swerve = Dice.Looks.Range(0.1f, 1f) * (i % 2 == 0 ? 1 : -1);
                line.Points.Add(Vector2.Lerp(Owner.Position, sky, (float)i / Kinks) + new Vector2(swerve, 0));
            }

            await Seconds(FlickerSeconds);
        }
    }
}
