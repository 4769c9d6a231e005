/*
 * Runs the entries of MilitaryFamily against a field and checks that they do harm, look right and
 * clean up after themselves. The data comes from the family's own list, so a new entry is tested
 * from both sides and for leftovers without a change here. Some tests go through field.Use with
 * points to touch, others through the player or raw presses, and all then wait for an effect
 * within a time limit.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Military;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Launchers;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>Every military entry, used through the palette as a player would.</summary>
public sealed class MilitaryEntryTests
{
    public static TheoryData<string> Names => [.. MilitaryFamily.Entries.Select(entry => entry.ItemName)];

    /// <summary>
    /// Pairs each name with both sides, so every entry runs twice.
    /// </summary>
    public static MatrixTheoryData<string, int> NamesAndSides =>
        new(MilitaryFamily.Entries.Select(entry => entry.ItemName), [-1, 1]);

    [Theory]
    [MemberData(nameof(NamesAndSides))]
    public void It_hurts_a_monster_from_either_side(string itemName, int side)
    {
        using var field = new TestField();

        // Off centre, because the gunship picks its side by the monster's.
        var monster = field.AddMonster(x: -2 * side);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        // Added up over all limbs, so a hit on any one of them shows.
        var health = limbs.Sum(limb => limb.currentHealth);
        var torso = monster.body.Owner.Position;
        // Mirrors a point about the torso: Beside(13, 2) lies 13 to the right for side 1 and 13 to
        // the left for side -1.
        Vector2 Beside(float x, float y) => torso + new Vector2(side * x, y);

        // The points follow the gesture that the entry expects. An aim is dragged from 13 out to 2
        // past the monster, a path runs in an arc down to the torso, and the rest take one touch,
        // almost overhead for the three named and 10 away for the others.
        Vector2[] touch = MilitaryFamily.Entries.Single(entry => entry.ItemName == itemName).Gesture switch
        {
            Gesture.DragToAim => [Beside(13, 2), Beside(-2, 0)],
            Gesture.DrawPath => [Beside(16, 0), Beside(9, 9), torso],
            _ => [itemName is "Drone" or "Saucer" or "Fireworks" ? Beside(0.5f, 1) : Beside(10, 2)],
        };
        field.Use(itemName, touch.Length > 1 ? 0.5f : 0, touch);

        field.WaitUntil(() => !monster.isAlive || limbs.Sum(limb => limb.currentHealth) < health, within: 20);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_missile_pod_missile_strikes_a_standing_monster_soon_after_it_leaves_the_rail(int side)
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 4 * side, limbHealth: 100_000);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        field.Use("MissileBattery", 0, monster.body.Owner.Position + new Vector2(8 * side, 2));

        // A missile on the rail has a parent and loses it at launch. While there are no missiles
        // yet, Exists is false and the wait goes on.
        field.WaitUntil(() => field.All<K300Missle>().Exists(missile => missile.Owner.Parent is null), within: 7);

        // Its collider comes on a second after the launch, so this is the dive and little more.
        field.WaitUntil(() => limbs.Exists(limb => limb.currentHealth < 100_000), within: 1.5f);
    }

    [Fact]
    public void A_strafing_run_knocks_a_monster_off_its_feet()
    {
        using var field = new TestField();
        var monster = field.AddMonster();

        field.Player.Use("Jet");

        field.WaitUntil(() => !monster.IsUpright, within: 3);
    }

    [Fact]
    public void The_gunship_shows_whole_while_it_fires_and_leaves_the_view_as_it_fades()
    {
        using var field = new TestField();
        field.AddMonster(x: 4);
        field.Player.Use("Gunship");
        var gunship = field.All<AH16Apache>().Single();
        var pictures = gunship.Owner.GetAllInChildren<SpriteRenderer>();
        // Joins the bounds of all the pictures into one box, worked out afresh at each call
        // because the gunship moves.
        Rect Drawn() => pictures.Select(picture => picture.Bounds).Aggregate((all, one) => all.Joined(one));
        var shots = 0;
        // Attached before any time passes, so the first shot is checked too. The view is read at
        // each shot, as the gunship must fit in the one of that moment.
        gunship.Fired += () =>
        {
            shots++;
            var view = Camera.Main.View;
            Assert.True(view.Contains(Drawn().Min) && view.Contains(Drawn().Max), $"{Drawn()} is not all in {view}");
        };

        // Asking for a shot as well keeps a gunship that fades without firing from passing with
        // its view never checked.
        field.WaitUntil(() => shots > 0 && pictures[0].Color.A < 0.1f, within: 8);

        Assert.False(Drawn().Overlaps(Camera.Main.View), $"{Drawn()} is still in {Camera.Main.View}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_click_within_one_frame_sets_it_going_and_nothing_of_it_is_left_after_forty_seconds(string itemName)
    {
        using var field = new TestField();
        field.Player.Select(itemName);
        var before = field.Run.Scenes.Roots.ToList();
        var pixel = Camera.Main.WorldToScreen(new Vector2(6, 9));

        // Press and release follow each other with no wait between them, so both fall into the
        // same frame.
        field.Run.Input.Press(0, pixel);
        field.Run.Input.Release(0, pixel);
        // Something new must appear first. Without this wait the next one would be met at once,
        // before the entry had done anything.
        field.WaitUntil(() => field.Run.Scenes.Roots.Except(before).Any(), within: 0.1f);

        field.WaitUntil(() => !field.Run.Scenes.Roots.Except(before).Any(), within: 40);
    }
}
