/*
 * Tests a set of static helpers: name search in an object tree, a list-based mini pool, painting
 * on cloned sprites and cloning a button under another parent. The helpers get their state from
 * the caller, so each test builds the tree, list or sprite it needs and inspects that afterwards.
 */
using Fenwise.Lorquist;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class UltilitiFunctionTests
{
    [Fact]
    public void Names_are_searched_level_by_level_starting_with_the_object_itself()
    {
        using var run = new TestRun();
        var root = SceneObject.Spawn("root");
        // The deeper match is added first, so a depth-first search would return it. Finding the
        // shallow one shows that a whole level is searched before the next.
        var deep = root.AddChild("first").AddChild("wanted");
        var shallow = root.AddChild("wanted");

        Assert.Same(root, UltilitiFunction.FindFirstChildWithName(root, "root"));
        Assert.Same(shallow, UltilitiFunction.FindFirstChildWithName(root, "wanted"));
        Assert.Equal([shallow, deep], UltilitiFunction.FindAllChildrenWithName(root, "wanted"));
        Assert.Null(UltilitiFunction.FindFirstChildWithName(root, "Wanted"));
    }

    [Fact]
    public void The_mini_pool_grows_while_all_are_in_use_drops_the_removed_and_reuses_the_inactive()
    {
        using var run = new TestRun();
        var template = new Template("Spark", null);
        List<SceneObject> pool = [];
        var first = UltilitiFunction.UseMiniPool(template, pool, Vector2.Zero, 0);
        var second = UltilitiFunction.UseMiniPool(template, pool, Vector2.Zero, 0);
        Assert.Equal([first, second], pool);

        // The list now holds one removed and one inactive object. The next call has to drop the
        // former and move, turn and activate the latter instead of spawning a third.
        first.Remove();
        second.SetActive(false);
        run.Wait(frames: 1);

        Assert.Same(second, UltilitiFunction.UseMiniPool(template, pool, new Vector2(3, 4), 90));
        Assert.Equal((new Vector2(3, 4), 90f, true), (second.Position, second.Rotation, second.IsActive));
        Assert.Equal([second], pool);
    }

    [Fact]
    public void Patches_are_painted_round_their_centre_and_on_the_clone_alone()
    {
        using var run = new TestRun();
        // Sixty pixels at 10 per unit make a sprite 6 units wide. Centred on x = 10 it spans 7 to
        // 13, so a world x maps to the pixel (x - 7) * 10.
        var white = new Texture(60, 60, () => [.. Enumerable.Repeat(Pixel.From(Color.White), 3600)]);
        var original = new Sprite(white, Sprite.Centre, 10);
        var clone = UltilitiFunction.CloneSprite(original);
        var renderer = run.Add(new SpriteRenderer { Sprite = clone }, new Vector2(10, 0));

        UltilitiFunction.AddColorOverlayWithFalloff(renderer, new Vector2(8, 0), 1, Color.Green);
        UltilitiFunction.ErasePixelsWithRedEdge(renderer, new Vector2(12.5f, 0), 1);

        // World x = 8 is pixel 10 and 12.5 is pixel 55. A radius of 1 covers 10 pixels, so pixel
        // 30 lies outside both patches and stays white.
        Assert.True(clone.Texture[10, 30] is { R: < 0.4f, G: 1, A: 1 });
        Assert.True(clone.Texture[55, 30] is { R: 1, G: < 0.9f, A: < 0.9f });
        Assert.Equal([Color.White, Color.White], [clone.Texture[30, 30], original.Texture[10, 30]]);
    }

    [Fact]
    public void A_cloned_button_stays_over_the_original_under_another_parent()
    {
        using var run = new TestRun();
        var canvas = SceneObject.Spawn("Canvas", root => root.Add(new Canvas()));
        var corner = canvas.AddChild("Corner", panel => panel.Add(Box.At(Anchor.BottomLeft, 0, 0, 200, 200)));
        var original = canvas.AddChild("Button", button =>
        {
            button.Add(Box.At(Anchor.Centre, 50, 20, 100, 40));
            button.Add(new Button());
        });
        run.Wait(frames: 1);

        var clone = UltilitiFunction.CloneButton(original.Require<Button>(), corner).Owner;
        run.Wait(frames: 1);

        Assert.Same(corner, clone.Parent);
        // The two parents differ in place and size, so local values cannot be compared; the
        // rectangle on screen has to match.
        Assert.Equal(original.Require<Box>().ScreenRect, clone.Require<Box>().ScreenRect);
    }
}
