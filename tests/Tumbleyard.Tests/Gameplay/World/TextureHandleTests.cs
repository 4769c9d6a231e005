/*
 * Wounds, burns and dissolves the picture of a limb and checks its pixels and the collider traced
 * from them. The constructor spawns one limb at (10, 0) from a plain texture of a single colour,
 * so any pixel that differs from Skin has been painted. Where and At read the limb's own texture.
 * Acid changes the collider at once, whereas wounds are painted within an allowance for each frame
 * and traced in a later frame, so those tests count frames with Wait.
 */
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Tests.Gameplay.World;

public sealed class TextureHandleTests : IDisposable
{
    /// <summary>
    /// At the 48 pixels per unit used in Limb this makes a limb 2 units wide, with its middle at
    /// pixel (48, 48).
    /// </summary>
    private const int Side = 96;

    private static readonly Pixel Skin = new(200, 160, 80, 255);
    private static readonly Pixel Green = Pixel.From(Color.Green);

    private readonly TestRun _run = new();
    /// <summary>
    /// All limbs are made from this one texture, so painting must go to a copy of it.
    /// </summary>
    private readonly Texture _authored = new(Side, Side, () => [.. Enumerable.Repeat(Skin, Side * Side)]);
    private readonly TextureHandle _limb;

    // A square of two units round (10, 0).
    public TextureHandleTests() => _limb = Limb(new Vector2(10, 0));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The offset from the middle is turned back, mirrored, multiplied by 48 and added to 48. For
    /// (10.03125, 0.09375) that gives 49.5 and 52.5, which round to the even 50 and 52. Row 0 is
    /// the lower edge, and a point outside the limb keeps its value, such as column -48, and is not
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 1, 48, 48)]
    [InlineData(10.5f, -1, 0, 1, 72, 0)]
    [InlineData(8, 0, 0, 1, -48, 48)]
    [InlineData(10.03125f, 0.09375f, 0, 1, 50, 52)]
    [InlineData(10, 0.5f, 90, 1, 72, 48)]
    [InlineData(10.5f, 0, 90, 1, 48, 24)]
    [InlineData(10.5f, -1, 180, 1, 24, 96)]
    [InlineData(10.4330127f, 0.25f, 30, 1, 72, 48)]
    [InlineData(10.5f, -1, 0, -1, 24, 0)]
    [InlineData(10, 0.5f, 90, -1, 24, 48)]
    public void World_points_map_to_the_pixel_drawn_there_with_halves_to_even(
        float x, float y, float turn, float mirror, int column, int row)
    {
        _limb.Owner.Rotation = turn;
        _limb.Owner.LocalScale = new Vector2(mirror, 1);

        Assert.Equal((column, row), _limb.World2Pixel(new Vector2(x, y)));
    }

    [Fact]
    public void A_burn_lands_where_the_flame_touches_a_limb_that_lies_turned()
    {
        _limb.Owner.Rotation = 90;

        // Turned by 90 degrees, the 0.6 units above the middle run along the columns: 0.6 * 48 +
        // 48 is 76.8, so the burn is centred on (77, 48).
        _limb.FireHit(new Vector2(10, 0.6f), 1);

        var burnt = Where(pixel => pixel != Skin);
        Assert.NotEmpty(burnt);
        Assert.All(burnt, at => Assert.InRange(new Vector2(at.X - 77, at.Y - 48).Length(), 0, 14));
    }

    [Fact]
    public void The_smallest_acid_hole_is_one_clear_pixel_in_a_green_disc_of_seven()
    {
        _limb.AxitAtPosition((20, 20), 1);

        Assert.Equal([(20, 20)], Where(pixel => pixel.A == 0));
        // Columns 17 to 23 are green, so the rim reaches three pixels out from the centre even at
        // the smallest radius.
        Assert.Equal(Enumerable.Range(17, 7), Where(pixel => pixel == Green).Select(at => at.X).Distinct().Order());
        Assert.DoesNotContain(_authored.Pixels.ToArray(), pixel => pixel != Skin);
    }

    [Fact]
    public void Acid_bites_a_corner_out_of_picture_and_collider_and_never_paints_thin_air()
    {
        // This point falls near pixel (10, 10), well inside the first bite of 40 round the corner
        // (0, 0).
        var corner = new Vector2(9.2f, -0.8f);
        Assert.NotNull(Query.Point(corner));

        _limb.AxitAtPosition((0, 0), 40);
        // The second, smaller bite lies wholly in what the first has cleared. Its green rim must
        // not bring pixels such as (10, 0) back.
        _limb.AxitAtPosition((0, 0), 10);

        Assert.Equal(0, _limb.spriteTexture[0, 0].A);
        Assert.Equal(0, _limb.spriteTexture[10, 0].A);
        // No frame passes between the bite and this query, so the collider has to follow the acid
        // at once. The single hit below shows that the old collider is gone.
        Assert.Null(Query.Point(corner));
        Assert.Single(Query.Circle(_limb.Owner.Position, 3));
    }

    [Fact]
    public void A_limb_eaten_whole_keeps_a_small_collider()
    {
        // The corners are about 68 pixels from the middle, so a radius of 200 leaves nothing. A
        // collider cannot be traced from an empty picture, so a small one at the centre has to
        // stand in.
        _limb.AxitAtPosition((48, 48), 200);

        Assert.Empty(Where(pixel => pixel.A > 0));
        Assert.NotNull(Query.Point(_limb.Owner.Position));
        Assert.Null(Query.Point(_limb.Owner.Position + new Vector2(0.5f)));
    }

    [Fact]
    public void A_torn_wound_stays_within_its_radius_and_off_clear_pixels()
    {
        // The hole lies inside the disc of the wound to come. What is changed and clear already is
        // noted first, so that only the new paint and the new tears are measured.
        _limb.AxitAtPosition((62, 48), 6);
        var before = Where(pixel => pixel != Skin);
        var hole = Where(pixel => pixel.A == 0);

        _limb.DrawRedWound((48, 48), 30);

        Assert.InRange(Where(pixel => pixel is { R: > 120, G: 0, B: 0 }).Count, 600, 2000);
        Assert.All(Where(pixel => pixel != Skin).Except(before), at => Assert.InRange(FromCentre(at), 0, 30));
        Assert.All(hole, at => Assert.Equal(0, _limb.spriteTexture[at.X, at.Y].A));
        var torn = Where(pixel => pixel.A == 0).Except(hole).ToList();
        Assert.NotEmpty(torn);
        // The wound tears holes of its own only in its inner part, here within 10.5 pixels of the
        // middle.
        Assert.All(torn, at => Assert.InRange(FromCentre(at), 0, 0.35f * 30));
    }

    /// <summary>
    /// The rows cover an ordinary disc, the smallest one, one centred off the picture and one that
    /// covers all of it.
    /// </summary>
    [Theory]
    [InlineData(48, 48, 30)]
    [InlineData(48, 48, 1)]
    [InlineData(-10, 90, 40)]
    [InlineData(40, 60, 150)]
    public void A_torn_wound_repaints_every_visible_pixel_of_its_disc_up_to_its_rim(int x, int y, int radius)
    {
        _limb.AxitAtPosition((62, 48), 6);
        var hole = Where(pixel => pixel.A == 0);

        _limb.DrawYellowWound((x, y), radius);

        var disc = Enumerable.Range(0, Side * Side).Select(i => (X: i % Side, Y: i / Side))
            .Where(at => ((at.X - x) * (at.X - x)) + ((at.Y - y) * (at.Y - y)) <= radius * radius).Except(hole).ToList();
        // Assert.All passes on an empty list, so the disc must be shown to hold pixels first.
        Assert.NotEmpty(disc);
        Assert.All(disc, at => Assert.NotEqual(Skin, _limb.spriteTexture.Pixels[(at.Y * Side) + at.X]));
    }

    [Fact]
    public void A_wound_of_no_radius_paints_nothing()
    {
        _limb.RedrawTextureOnExplosiveHit(_limb.Owner.Position, 0, false);

        Assert.Empty(Where(pixel => pixel != Skin));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_wounds_of_one_frame_bring_one_new_collider_unless_the_limb_is_switched_off(bool staysOn, int colliders)
    {
        HashSet<PolygonCollider> seen = [_limb.Owner.Require<PolygonCollider>()];
        _limb.DrawRedWound((10, 10), 20);
        _limb.DrawYellowWound((80, 80), 20);
        // Both wounds are painted by now, but the limb keeps its old collider until a frame has
        // run.
        Assert.Contains(_limb.Owner.Require<PolygonCollider>(), seen);

        // Switched off before any frame runs, the limb must not trace its wounds at all. Single in
        // the loop also checks that a new collider replaces the old one and does not join it.
        _limb.Enabled = staysOn;
        for (var frame = 0; frame < 3; frame++)
        {
            _run.Wait(frames: 1);
            seen.Add(_limb.Owner.Components.OfType<PolygonCollider>().Single());
        }

        Assert.Equal(colliders, seen.Count);
    }

    [Theory]
    [InlineData("stays", true)]
    [InlineData("switched off", false)]
    [InlineData("killed", false)]
    public void Wounds_past_a_frames_painting_wait_for_the_frames_after(string limb, bool isPainted)
    {
        // Each tears about 3,800 pixels of the left part. A blade through a heap brings hundreds in one frame.
        for (var blow = 0; blow < 60; blow++)
        {
            // These discs end at column 40, so they cannot touch the pixel at column 80 that is
            // watched below.
            _limb.DrawRedWound((-100, 48), 140);
        }

        // The blows before it have used up this frame's painting, so this wound has to queue
        // behind them.
        _limb.DrawYellowWound((80, 48), 10);
        Assert.Equal(Skin, At(80, 48));

        // A limb that stays on works through its queue in the six frames below, while switching it
        // off or killing it drops what was waiting.
        _limb.Enabled = limb != "switched off";
        if (limb == "killed")
        {
            _limb.KillTexture();
        }

        _run.Wait(frames: 6);
        Assert.Equal(isPainted, At(80, 48) != Skin);

        // Nothing is left waiting in front of the next wound.
        _limb.Enabled = true;
        // No frame passes before the check, so this wound must be painted at once. That holds for
        // the killed limb too, which refuses explosions and fire but not a direct call to this
        // method.
        _limb.DrawYellowWound((80, 48), 10);
        Assert.NotEqual(Skin, At(80, 48));
    }

    [Fact]
    public void A_frame_traces_only_so_many_wounded_limbs_and_the_rest_keep_their_old_colliders_a_frame_longer()
    {
        // A blade through a heap: thirty limbs of 9,216 pixels each, all torn in one frame.
        var limbs = Enumerable.Range(1, 30).Select(i => Limb(new Vector2(i * 3, 10))).Prepend(_limb).ToList();
        var before = limbs.ConvertAll(Collider);
        limbs.ForEach(limb => limb.DrawRedWound((48, 48), 20));

        _run.Wait(frames: 1);
        var traced = limbs.Count(limb => !before.Contains(Collider(limb)));
        // Of 31 limbs, between 10 and 26 must be traced in the first frame. The lower bound keeps
        // the work moving, and the upper one shows that some of it is put off.
        Assert.InRange(traced, 10, limbs.Count - 5);

        _run.Wait(frames: 2);
        Assert.All(limbs, limb => Assert.DoesNotContain(Collider(limb), before));

        static PolygonCollider Collider(TextureHandle limb) => limb.Owner.Components.OfType<PolygonCollider>().Single();
    }

    [Fact]
    public void Fire_chars_a_patch_and_burns_there_for_a_while()
    {
        // The large second argument must neither widen the patch beyond 14 pixels nor keep the
        // flame, a child of the limb, alive for longer than about five seconds.
        _limb.FireHit(_limb.Owner.Position, 99);

        Assert.InRange(Where(pixel => pixel.G < 40).Count, 60, 200);
        Assert.All(Where(pixel => pixel != Skin), at => Assert.InRange(FromCentre(at), 0, 14));
        Assert.InRange(_run.WaitUntil(() => _limb.Owner.Children.Count == 0, within: 6), 2, 5.1f);
    }

    [Fact]
    public void A_killed_picture_is_hidden_and_takes_only_roots_and_acid()
    {
        _limb.KillTexture();
        _limb.RedrawTextureOnExplosiveHit(_limb.Owner.Position, 2, false);
        _limb.FireHit(_limb.Owner.Position, 2);

        Assert.False(_limb._spriteRenderer.Enabled);
        Assert.Empty(Where(pixel => pixel != Skin));
        Assert.Empty(_limb.Owner.Children);

        // Acid of this size clears the whole picture, so the visible pixels counted below can only
        // have been painted by the roots.
        _limb.AxitAtPosition((48, 48), 200);
        _limb.PoisonousRootsHit(_limb.Owner.Position, 1);

        Assert.InRange(Where(pixel => pixel.A > 0).Count, 300, Side * Side);
    }

    /// <summary>
    /// The handle is added last, so the sprite and the outline it works on are already on the limb.
    /// </summary>
    private TextureHandle Limb(Vector2 at)
    {
        var handle = new TextureHandle { updatePolygonCollider = true };
        new Template("Limb", limb =>
        {
            var sprite = new Sprite(_authored, Sprite.Centre, 48);
            limb.AddSprite(sprite);
            limb.AddOutline(sprite);
            limb.Add(handle);
        }).Spawn(at);
        return handle;
    }

    private Pixel At(int x, int y) => _limb.spriteTexture.Pixels[(y * Side) + x];

    private static float FromCentre((int X, int Y) at) => new Vector2(at.X - 48, at.Y - 48).Length();

    /// <summary>
    /// Pixels are stored row by row, so index i is column i % Side of row i / Side. Index 100, for
    /// example, is (4, 1).
    /// </summary>
    private List<(int X, int Y)> Where(Func<Pixel, bool> matches) =>
        [.. Enumerable.Range(0, Side * Side).Where(i => matches(_limb.spriteTexture.Pixels[i]))
            .Select(i => (i % Side, i / Side))];
}
