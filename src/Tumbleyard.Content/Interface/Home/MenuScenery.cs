/*
 * Assembles a backdrop that fills its parent, adding sky, rays, clouds and skyline from back to
 * front. Callers put their own content on the object that AddTo returns, with figures standing at
 * Pavement.
 */
using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Interface.Home;

/// <summary>The city at dusk behind every menu, under turning rays.</summary>
public static class MenuScenery
{
    /// <summary>The height at which figures stand on its pavement.</summary>
    public const float Pavement = 62;

    private const int Rays = 12;

    /// <summary>
    /// Width also sets a cloud's height and drift: 240 gives a height of 80 and a period of about
    /// 26.7, so clouds of different widths drift out of step.
    /// </summary>
    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-470, 170, 240), (440, 225, 190), (-760, 60, 170), (720, 90, 260)];

    /// <summary>Covers the parent, and takes all input that nothing nearer does.</summary>
    public static SceneObject AddTo(SceneObject parent, string name)
    {
        var scenery = parent.AddArea(name, Box.Fill());
        scenery.Require<Box>().CatchesPointer = true;
        scenery.Add(new Image { Sprite = Art.Sprite("ui/sky"), IsSoft = true });

        var rays = scenery.AddChild("Rays", new Vector2(0, 90));
        rays.Add(new Spinner(-5));
        for (var i = 0; i < Rays; i++)
        {
            var ray = rays.AddArea("Ray", new Box(860, 220));
            ray.Add(new Image { Sprite = Art.Sprite("ui/ray"), IsSoft = true });
            ray.LocalRotation = i * 360f / Rays;
            // Moves the ray outward by half its length of 860, so that its inner end meets the hub
            // that Spinner turns.
            ray.LocalPosition = Angles.Direction(ray.LocalRotation) * 430;
        }

        foreach (var (x, y, width) in Clouds)
        {
            var cloud = scenery.AddImage("ui/cloud", new Box(width, width / 3));
            cloud.Color = Color.White with { A = 0.55f };
            cloud.At(x, y).Add(new Wobble(period: width / 9) { Travel = new Vector2(40, 0) });
        }

        // Three strips 1800 wide stand 1798 apart, so neighbours overlap by 2 units and leave no
        // gap.
        for (var side = -1; side <= 1; side++)
        {
            scenery.AddImage("ui/skyline", Box.At(Anchor.Bottom, side * 1798, 0, 1800, 380));
        }

        return scenery;
    }
}
