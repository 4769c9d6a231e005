/*
 * Lists the places and builds each one's scenery from the pictures in its folder. Place loads the
 * thumbnail at once, but leaves the layers to a template that calls Build with a root object.
 * Build then adds the layers from the farthest to the nearest, with Follow falling from 0.97 for
 * the stars to 0 for the near layer.
 */
using Tumbleyard.Content.Stages;

namespace Tumbleyard.Content.Backgrounds;

/// <summary>The five places. Each is a folder of layers under Art/backgrounds.</summary>
public static class Backdrops
{
    /// <summary>In the order of the "map" preference.</summary>
    public static readonly IReadOnlyList<Backdrop> All =
    [
        Place("Funfair", "city", sun: new Vector2(4.5f, 8.8f), "stars"),
        Place("Misty Glen", "swamp", sun: new Vector2(-6, 12.2f), "stars", "mist"),
        Place("Scrapyard", "scrapyard", sun: new Vector2(-3, 11.2f)),
        Place("Graveyard", "graveyard", sun: new Vector2(7, 13.2f), "stars", "mist", "bolt"),
        Place("Candy Land", "candy", sun: new Vector2(-13, 13.5f)),
    ];

    /// <summary>
    /// The folder must hold a thumbnail and every layer that Build asks for, since Art throws for a
    /// missing picture. A missing thumbnail already fails when the list is first used.
    /// </summary>
    private static Backdrop Place(string title, string folder, Vector2 sun, params string[] extras) => new(
        title,
        $"backgrounds/{folder}/",
        Art.Sprite($"backgrounds/{folder}/thumbnail"),
        new Template(title, root => Build(root, folder, sun, extras)));

    /// <summary>
    /// All layers but the ground and walls share one Order, so the sequence of the calls is all
    /// that ranks them here.
    /// </summary>
    private static void Build(SceneObject root, string folder, Vector2 sun, string[] extras)
    {
        root.Add(new Sky(Picture("sky")) { Order = Depth.Background });
        if (extras.Contains("stars"))
        {
            // Two banks, so that the widest view has stars to its top.
            Add(new(0, 9), new(Picture("stars")) { Follow = new(0.97f, 0.9f) });
            Add(new(17, 33), new(Picture("stars")) { Follow = new(0.97f, 0.9f) });
        }

        // The given point is the sun's centre, while a layer stands on its foot. A sun at height
        // 8.8 with a picture 4 high gets its foot at 6.8.
        Add(sun - new Vector2(0, Picture("sun").Size.Y / 2), new(Picture("sun")) { Follow = new(0.95f, 0.8f), Tiles = false });
        if (extras.Contains("bolt"))
        {
            var bolt = Add(new(0, 1), new(Picture("bolt")) { Follow = new(0.9f, 0.6f), Tiles = false });
            // The lightning moves the object it sits on and tints the layer, so it must be on the
            // bolt's own object.
            bolt.Owner.Add(new DistantLightning(bolt));
        }

        // The higher clouds follow the camera more and drift at about half the speed of the lower
        // ones, which makes them seem farther off.
        Add(new(31, 21), new(Picture("clouds")) { Follow = new(0.88f, 0.65f), Drift = 0.12f });
        Add(new(0, 9), new(Picture("clouds")) { Follow = new(0.8f, 0.6f), Drift = 0.25f });
        Add(default, new(Picture("far")) { Follow = new(0.65f, 0.35f), ReachesDown = true });
        Add(default, new(Picture("mid")) { Follow = new(0.4f, 0.18f), ReachesDown = true });
        if (extras.Contains("mist"))
        {
            Add(default, new(Picture("mist")) { Follow = new(0.2f, 0.1f), Drift = -0.6f });
        }

        Add(default, new(Picture("near")));
        Add(new(0, -12), new(Picture("ground")) { ReachesDown = true }, Depth.Ground);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each wall stands 2 units beyond the field's edge. Without Tiles = false it would
            // repeat across the view.
            Add(new(side * (Field.HalfWidth + 2), -0.3f), new(Picture("wall")) { Tiles = false }, Depth.Ground);
        }

        Sprite Picture(string layer) => Art.Sprite($"backgrounds/{folder}/{layer}");

        // A layer writes its Tiles to the picture's texture, and Art shares its sheets. Layers
        // with the same picture must therefore agree on Tiles, as both star banks do.
        ParallaxLayer Add(Vector2 foot, ParallaxLayer layer, int order = Depth.Background)
        {
            layer.Order = order;
            return root.AddChild("Layer", foot).Add(layer);
        }
    }
}
