/*
 * Plays the interface as a user would and checks layout, drawing, clicks and scrolling. Each test
 * gets its own instance, and so a fresh run, player and canvas, which Dispose ends. Buttons from
 * AddButton write their names to the shared _clicks list, so its content and order tell which of
 * them reacted. Tests let a frame pass after changing the layout before they read positions or
 * reachable buttons.
 */
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Sound;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests.Engine.UI;

public sealed class UserInterfaceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, so the run is there when the player and the
    /// canvas are made.
    /// </summary>
    private readonly TestRun _test = new();
    private readonly Player _player;
    private readonly SceneObject _canvas;
    private readonly List<string> _clicks = [];

    public UserInterfaceTests()
    {
        _player = new Player(_test.Run);
        _canvas = SceneObject.Spawn("Root").AddCanvas("Canvas", order: 0);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Height decides in the first three cases: 540 / 720 = 0.75 and 2160 / 720 = 3. The narrow
    /// last window gets 0.5, although its height alone would give 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(5040, 2160, 3)]
    [InlineData(480, 720, 0.5f)]
    public void Anchored_boxes_keep_their_margins_at_any_window_size(int width, int height, float scale)
    {
        var corner = _canvas.AddArea("Corner", Box.At(Anchor.TopRight, -10, -20, 100, 40)).Require<Box>();
        var sheet = _canvas.AddArea("Sheet", Box.Fill(10, 20, 30, 40)).Require<Box>();
        var window = _test.Run.Display.Size = new Vector2(width, height);
        _player.Frame();

        // The centre lies half the box plus the margin from the corner: 50 + 10 = 60 and 20 + 20 =
        // 40. At 960 x 540 that puts it at (915, 510).
        Assert.Equal(Rect.Around(window - (new Vector2(60, 40) * scale), new Vector2(100, 40) * scale), corner.ScreenRect);
        Assert.Equal(new Rect(new Vector2(10, 20) * scale, window - (new Vector2(30, 40) * scale)), sheet.ScreenRect);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(901)]
    [InlineData(2160)]
    public void Pictures_and_text_at_rest_are_drawn_pixel_for_pixel(int height)
    {
        _test.Run.Display.Size = new Vector2(height * 2, height);
        // Broken positions and a scale of 0.8 would blur the picture unless drawing rounds them to
        // whole pixels.
        _canvas.AddImage("ui/lock", new Box(33, 47)).At(10.3f, -7.7f).LocalScale = new Vector2(0.8f);
        _canvas.AddLabel("Sharp", 21, new Box(200, 40)).At(-0.4f, 99.2f);
        _test.Wait(frames: 2);

        var list = _test.Run.DrawList;
        Assert.Equal(2, list.Batches.Length);
        foreach (var batch in list.Batches)
        {
            var corner = list.Vertices[list.Indices[batch.FirstIndex]].Position;
            // The first and third index of a quad are opposite corners, so their distance is the
            // drawn size. If it equals the texture's size, one texel covers one pixel.
            var opposite = list.Vertices[list.Indices[batch.FirstIndex + 2]].Position;
            Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
            Assert.True(Vector2.Distance(opposite - corner, batch.Texture.Size) < 0.01f);
            Assert.Contains(batch.Texture.Pixels.ToArray(), pixel => pixel.A == 255);
        }
    }

    [Fact]
    public void A_click_needs_the_finger_to_land_and_lift_on_an_uncovered_button()
    {
        var place = AddButton(_canvas, "a").Owner.Position;
        var beside = place + new Vector2(200, 0);

        // Leaving the button before lifting and arriving after landing must both count for
        // nothing.
        _player.DragScreen(0.1f, place, beside);
        _player.DragScreen(0.1f, beside, place);
        Assert.Empty(_clicks);

        _player.TapScreen(place);
        Assert.Equal(["a"], _clicks);
        Assert.Equal([Sounds.Click], _test.Sounds);

        // The higher order puts this full-size panel over the button, which then takes no taps and
        // is no longer listed.
        SceneObject.Spawn("Nearer").AddCanvas("Cover", order: 1).AddPanel(Skin.Panel, Box.Fill());
        _player.Frame();
        _player.TapScreen(place);
        Assert.Equal(["a"], _clicks);
        Assert.Empty(Screen.Buttons);
    }

    [Fact]
    public void Each_finger_works_a_button_of_its_own_and_a_hidden_button_is_let_go()
    {
        var held = _canvas.AddArea("held", Box.Sized(100)).Add(new Probe(_clicks));
        var other = AddButton(_canvas, "other").At(200, 0);

        // Finger 7 stays down while the tap uses another finger, so the two must be tracked apart.
        _test.Run.Input.Press(finger: 7, held.Owner.Position);
        _player.TapScreen(other.Position);
        Assert.True(held.IsHeld);

        held.Owner.SetActive(false);
        _player.Frame();
        // Hiding ends the hold with isClick false, so the probe notes "released" and not
        // "clicked".
        Assert.Equal(["other", "released"], _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var window = _canvas.AddArea("List", new Box(300, 100));
        var row = window.AddArea("Row", new Box(0, 0));
        var list = window.Add(new ScrollList(row.Add(new HorizontalLayout())));
        // Nine buttons of 100 make a row of 900 in a window of 300, so three fit at a time.
        var buttons = Enumerable.Range(0, 9).Select(index => AddButton(row, $"{index}")).ToList();
        _player.Frame();
        Assert.Equal(buttons[..3], Screen.Buttons);

        // Drags the row about 200 to the left, which pushes the first two buttons out of the
        // window.
        _player.DragScreen(0.2f, buttons[2].Owner.Position, buttons[0].Owner.Position);
        _player.Wait(1);
        Assert.Empty(_clicks);
        Assert.DoesNotContain(buttons[1], Screen.Buttons);

        // Far more notches than the row is long, so the list must stop with the last three in
        // view.
        _player.WheelAt(window.Position, notches: -30);
        _player.Wait(1);
        Assert.Equal(buttons[6..], Screen.Buttons);
        Assert.Equal((true, false), (list.HasMoreLeft, list.HasMoreRight));
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddButton(name, Skin.Blue, Box.Sized(100));
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private sealed class Probe(List<string> notes) : PointerTarget
    {
        protected override void OnPointerUp(bool isClick) => notes.Add(isClick ? "clicked" : "released");
    }
}
