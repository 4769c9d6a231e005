using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>Each bomb and power, used on a monster with its own gesture.</summary>
public sealed class PowersOnMonstersTests
{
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
        var scenery = field.Run.Scenes.Roots.ToList();

        Use(field, Catalogue.Entries.Single(entry => entry.ItemName == itemName), monster);
        field.Wait(18);

        Assert.Contains(monster.Owner.GetAllInChildren<RagdollBodyPart>(), limb => limb.currentHealth < 100_000);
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
        var before = monster.body.textureHandle.spriteTexture.Pixels.ToArray();

        Use(field, PoisonRootsItem.Entry, monster);

        Assert.NotEqual(before, monster.body.textureHandle.spriteTexture.Pixels.ToArray());
    }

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
