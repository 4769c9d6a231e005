/*
 * Feeds fingers, wheel and pan buttons to a test field and checks where the main camera ends up
 * and how large its view is. Each test builds its own TestField, sends input through
 * field.Run.Input or field.Player, lets frames pass with Wait, and only then reads the camera.
 * Camera.Main, CameraDrag.Required and ItemUiManager.Required are reached statically, so they are
 * read only while that field is alive.
 */
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Tests.Gameplay.World;

public sealed class CameraDragTests
{
    private static readonly Vector2 Middle = new(640, 420);
    private static readonly Vector2 Aside = new(400, 420);

    private static Vector2 View => Camera.Main.Owner.Position;

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 0.3f, true)]
    public void A_finger_pans_unless_an_entry_is_selected_and_it_moves_at_once(bool isSelected, float hold, bool pans)
    {
        using var field = new TestField();
        field.Player.TapScreen(Middle);
        ItemUiManager.Required.currentItemData = isSelected ? AirBombItem.Entry.ToData() : null;
        var (before, grabbed) = (View, Camera.Main.ScreenToWorld(Middle));

        field.Run.Input.Press(0, Middle);
        field.Wait(hold, frames: 2);
        field.Run.Input.Move(0, Aside);
        field.Wait(1);

        // A pan must keep the grabbed world point under the finger, so the point first seen at
        // Middle has to lie at Aside afterwards. Without a pan the view itself must not have
        // moved.
        Assert.Equal(
            0, pans ? Vector2.Distance(grabbed, Camera.Main.ScreenToWorld(Aside)) : Vector2.Distance(before, View), 0.01f);
    }

    [Fact]
    public void A_finger_that_aims_an_item_never_pans_however_still_it_was_held()
    {
        using var field = new TestField();
        field.Player.TapScreen(Middle);
        field.Player.Select("Jet");
        var before = View;

        field.Run.Input.Press(0, Middle);
        // This is longer than the 0.3 hold that lets a finger pan with an ordinary entry selected,
        // so only the kind of item can stop the pan here.
        field.Wait(0.5f);
        field.Run.Input.Move(0, Aside);
        field.Wait(1);

        Assert.Equal(before, View);
    }

    [Theory]
    [InlineData(19, 14)]
    [InlineData(21, 8)]
    [InlineData(-21, 24)]
    public void Only_a_brisk_pinch_zooms_and_never_past_the_limits(float pixelsPerFrame, float size)
    {
        using var field = new TestField();
        // Far enough that a pinch never brings the fingers past each other.
        var second = Middle + new Vector2(9000, 0);
        field.Run.Input.Press(0, Middle);
        field.Run.Input.Press(1, second);
        field.Wait(frames: 2);

        // At 21 pixels a frame the finger travels 8,400 pixels in 400 frames, which leaves 600 of
        // the 9,000 between the fingers when they close. The rows at 19 and 21 sit on either side
        // of the speed at which a pinch starts to count.
        for (var frame = 1; frame <= 400; frame++)
        {
            field.Run.Input.Move(1, second + new Vector2(frame * pixelsPerFrame, 0));
            field.Wait(frames: 1);
        }

        Assert.Equal(size, Camera.Main.Size, 0.02f);
    }

    [Fact]
    public void The_wheel_and_the_pan_buttons_work_with_an_entry_selected_keep_the_limits_and_spawn_nothing()
    {
        using var field = new TestField();
        field.Player.TapScreen(Middle);
        ItemUiManager.Required.currentItemData = AirBombItem.Entry.ToData();

        field.Player.WheelAt(Middle, -30);
        field.Run.Input.Pan(new Vector2(-5000, -5000));
        field.Wait(1);

        // Both inputs go far beyond what the camera allows, so the values read here are the limits
        // themselves.
        Assert.Equal(1, CameraDrag.Required.currentZoom);
        Assert.Equal(new Vector2(18, 22), View);
        Assert.Empty(ItemUiManager.Required.spawnedObjectCache);
    }

    [Fact]
    public void It_follows_a_target_past_the_bounds_and_returns_when_the_target_is_gone()
    {
        using var field = new TestField();
        field.Player.Pan(new Vector2(5, 3));
        // Taken after the pan, so that the way back is measured to where the player had left the
        // view and not to where it started.
        var left = View;
        var target = SceneObject.Spawn("Target", target => target.Position = new Vector2(44, 2));

        CameraDrag.Required.AddFollowTarget(target);
        field.Wait(10);
        Assert.Equal(0, Vector2.Distance(target.Position, View), 0.01f);

        target.Remove();
        field.Wait(1.1f);
        Assert.Equal(0, Vector2.Distance(left, View), 0.001f);
    }
}
