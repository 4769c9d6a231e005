/*
 * Uses bombs and supernatural powers on monsters and checks what each does to limbs, positions,
 * textures or the scene. Each test builds its own TestField, puts a monster in it, applies an item
 * and then advances the field before it checks the result. Items arrive in one of three ways:
 * through Use, which follows the entry's gesture, by spawning the template at a chosen point, or
 * by the player's Select and Tap. Baselines such as health, pixels and positions have to be taken
 * before the item is applied.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Shell.Guide;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>Each bomb and power, used on a monster with its own gesture.</summary>
public sealed class PowersOnMonstersTests
{
    /// <summary>
    /// The four excepted entries have tests of their own below. Anything else that joins either
    /// family is tested without a change here.
    /// </summary>
    public static TheoryData<string> Weapons =>
    [
        .. BombFamily.Entries.Concat(SupernaturalFamily.Entries)
            .Except([WarpGateItem.Entry, GeyserItem.Entry, PoisonRootsItem.Entry, MegaNukeItem.Entry])
            .Select(entry => entry.ItemName),
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_hurts_and_leaves_nothing_behind(string itemName)
    {
        using var field = new TestField();
        var monster = field.AddMonster(limbHealth: 100_000);
        // Copied once the monster is in, so that neither it nor the standing scenery counts as
        // something left behind.
        var scenery = field.Run.Scenes.Roots.ToList();

        Use(field, Catalogue.Entries.Single(entry => entry.ItemName == itemName), monster);
        field.Wait(18);

        Assert.Contains(monster.Owner.GetAllInChildren<RagdollBodyPart>(), limb => limb.currentHealth < 100_000);
        // Only active roots count as left behind; a new root that has been switched off passes.
        Assert.DoesNotContain(field.Run.Scenes.Roots.Except(scenery), root => root.IsActive);
    }

    [Fact]
    public void The_nuke_kills_on_both_sides_of_the_view()
    {
        using var field = new TestField();
        RagdollController[] monsters = [field.AddMonster(x: -22), field.AddMonster(x: 22)];

        MegaNukeItem.Entry.Template.Spawn();

        field.WaitUntil(() => monsters.All(monster => !monster.isAlive), within: 3);
    }

    [Fact]
    public void The_gate_moves_a_monster_and_the_geyser_throws_one()
    {
        using var field = new TestField();
        var (gated, gushed) = (field.AddMonster(x: -25), field.AddMonster(x: 25));
        // Both items work at once, so the gate's short check comes first. Moving 3 units within
        // 0.2 seconds takes 15 units a second, which tells a jump through the gate from a walk.
        var start = gated.body.Owner.Position;

        Use(field, WarpGateItem.Entry, gated);
        Use(field, GeyserItem.Entry, gushed);

        field.WaitUntil(() => Vector2.Distance(gated.body.Owner.Position, start) > 3, within: 0.2f);
        field.WaitUntil(() => gushed.body.Owner.Position.Y > 15, within: 2);
    }

    [Fact]
    public void Roots_mark_the_limb_that_they_are_put_on()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        // The copy keeps the old pixels for comparison, as the roots are expected to change this
        // texture.
        var before = monster.body.textureHandle.spriteTexture.Pixels.ToArray();

        Use(field, PoisonRootsItem.Entry, monster);

        Assert.NotEqual(before, monster.body.textureHandle.spriteTexture.Pixels.ToArray());
    }

    [Fact]
    public void Roots_chosen_for_the_first_time_show_a_clip_of_the_tap_that_they_need()
    {
        using var field = new TestField();

        TutorialManager.Required.SelectItem(PoisonRootsItem.Entry.ItemName);
        field.Wait(0.3f);

        var shown = TutorialManager.Required.TutorialClips.Where(clip => clip.IsActive).Select(clip => clip.Name);
        Assert.Equal([PoisonRootsItem.Entry.ItemName], shown);
    }

    /// <summary>
    /// A tap on the torso grips and one 5 units to its right misses.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void Roots_grip_only_a_limb_that_the_tap_lands_on(float beside, bool grips)
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var before = monster.body.textureHandle.spriteTexture.Pixels.ToArray();

        field.Player.Select(PoisonRootsItem.Entry.ItemName);
        field.Player.Tap(monster.body.Owner.Position + new Vector2(beside, 0));

        // The roots object must exist after a miss too, since Single throws without it; only its
        // coil tells a grip from a miss.
        var coil = field.Run.Scenes.Roots.Single(root => root.Name == "Poison Roots").Children.Single(child => child.Name == "coil");
        Assert.Equal(grips, coil.IsActive);
        Assert.Equal(grips, !before.SequenceEqual(monster.body.textureHandle.spriteTexture.Pixels.ToArray()));
    }

    [Fact]
    public void The_geyser_rumbles_first_and_then_scalds_what_stands_on_it()
    {
        using var field = new TestField();
        var monster = field.AddMonster(limbHealth: 100_000);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>().ToList();

        Use(field, GeyserItem.Entry, monster);

        // No limb may be hurt at 0.8 seconds, and at least one must be by 2.5 seconds (0.8 + 1.7).
        field.Wait(0.8f);
        Assert.All(limbs, limb => Assert.Equal(100_000, limb.currentHealth));
        field.Wait(1.7f);
        Assert.Contains(limbs, limb => limb.currentHealth < 100_000);
    }

    [Fact]
    public void The_gate_draws_in_a_monster_beside_it_and_flashes_where_it_comes_out()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var gate = WarpGateItem.Entry.Template.Spawn(monster.body.Owner.Position + new Vector2(6, 0));
        var exit = gate.Require<TeleGate>().outPos;

        // A lastTimeTele above zero is the sign that the monster has gone through.
        field.WaitUntil(() => monster.lastTimeTele > 0, within: 4);

        Assert.Contains(field.Run.Scenes.Roots, root => root.Name == "Warp Flash" && Vector2.Distance(root.Position, exit.Position) < 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_green_ring_throws_out_a_monster_away_from_the_pink_one_so_that_it_does_not_go_round(int seed)
    {
        using var field = new TestField(new RunOptions { Seed = seed });
        var monster = field.AddMonster();
        var gate = WarpGateItem.Entry.Template.Spawn(monster.body.Owner.Position + new Vector2(4, 0));
        var exit = gate.Require<TeleGate>().outPos.Position;
        // The sign that points from the gate to its exit. With the gate at 4 and the exit at -10
        // it is -1, so a monster at -17 scores (-17 + 10) * -1 = 7 and passes the limit of 6.
        var away = exit.X < gate.Position.X ? -1 : 1;

        field.WaitUntil(() => monster.lastTimeTele > 0, within: 6);
        // An unchanged time after another 1.5 seconds shows that there was no second trip.
        var trip = monster.lastTimeTele;
        field.Wait(1.5f);

        Assert.True((monster.body.Owner.Position.X - exit.X) * away > 6, $"at {monster.body.Owner.Position} from an exit at {exit}");
        Assert.Equal(trip, monster.lastTimeTele);
    }

    [Fact]
    public void The_poison_rides_on_the_limb_that_it_was_put_on()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var torso = monster.body.Owner;
        var roots = PoisonRootsItem.Entry.Template.Spawn(torso.Position);

        // The torso is held as an object, so its position below is read after the teleport, and
        // the coil must have followed within one frame.
        monster.TelePort(torso.Position + new Vector2(10, 3));
        field.Wait(frames: 1);

        Assert.True(Vector2.Distance(roots.Children.Single(child => child.Name == "coil").Position, torso.Position) < 0.5f);
    }

    /// <summary>
    /// A tapped item is spawned right on the torso. For any other gesture only the item's name is
    /// passed on, so the monster's position plays no part in the aim.
    /// </summary>
    private static void Use(TestField field, PaletteEntry entry, RagdollController monster)
    {
        var torso = monster.body.Owner.Position;
        if (entry.Gesture == Gesture.Tap)
        {
            entry.Template.Spawn(torso);
        }
        else
        {
            field.Player.Use(entry.ItemName);
        }
    }
}
