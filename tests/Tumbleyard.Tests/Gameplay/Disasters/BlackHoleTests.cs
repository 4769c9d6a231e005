/*
 * Checks what a black hole does to monsters, civilians and items: it strips and swallows them,
 * leaves the field's own colliders alone and causes no faults. The first two tests spawn the real
 * item and follow its timing. The last uses a disabled BlackHole, which it triggers by hand on
 * each kind of item in the catalogue except monsters.
 */
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Disasters;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Tests.Gameplay.Disasters;

public sealed class BlackHoleTests
{
    [Fact]
    public void It_kills_a_monster_at_its_first_look_draws_the_limbs_in_and_implodes_with_the_field_intact()
    {
        using var field = new TestField();
        // Taken before the monster and the hole exist, so an equal list at the end shows that no
        // collider of theirs remains and none of the field's is lost.
        var fixtures = field.All<Collider>();
        var monster = field.AddMonster(x: Field.HalfWidth - 5);
        var head = monster.Limb("head").Owner;
        var hole = BlackHoleItem.Entry.Template.Spawn(new(Field.HalfWidth - 3, 3));

        Assert.Equal(1.57f, field.WaitUntil(() => !monster.isAlive, within: 2), 0.06f);
        // At death the head is cut loose and keeps only its sprite, so no physics or health code
        // acts on it while it is drawn in.
        Assert.Null(head.Parent);
        Assert.IsType<SpriteRenderer>(Assert.Single(head.Components));

        Assert.Equal(0.5f, field.WaitUntil(() => head.IsRemoved, within: 1), 0.04f);
        // The head ends at the hole's centre, shrunk to nothing, half a second after it came
        // loose.
        Assert.Equal((hole.Position, Vector2.Zero), (head.Position, head.LocalScale));

        // The three waits add up to about five seconds for the hole's whole life.
        Assert.Equal(2.93f, field.WaitUntil(() => hole.IsRemoved, within: 3.1f), 0.1f);
        Assert.Equal(fixtures, field.All<Collider>());
    }

    [Fact]
    public void A_swallowed_civilian_leaves_no_unseen_walker_behind()
    {
        using var field = new TestField();
        Townsfolk.All.First().Spawn(new(1, 0));

        BlackHoleItem.Entry.Template.Spawn(new(0, 3));
        field.Wait(3);

        // Looks for the component and not the sprite, so a civilian that still walked about with
        // nothing to show would be found.
        Assert.Empty(field.All<RagdollCivil>());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.5f)]
    public void Every_kind_of_item_can_be_swallowed_at_any_age_without_a_fault(float age)
    {
        using var field = new TestField();
        field.Run.IsDrawing = false;
        // Disabled and with an endless time to its explosion, the hole acts only when CheckRadius
        // is called, and a radius of 200 takes in all the test puts down.
        var hole = field.Add(new BlackHole { radius = 200, ExplTime = float.MaxValue, Enabled = false });

        // The oldest is left to live on while the next is tried, so that what it does later is tested too.
        foreach (var entry in Catalogue.Entries.Where(entry => entry.Category != ItemCategories.Monster))
        {
            field.AddMonster(x: -10);
            Townsfolk.All.First().Spawn(new(5, 0));
            entry.Template.Spawn(new(5, 6));
            field.Wait(frames: 2);
            // Drags from the spot where the item was spawned, so that items which answer to being
            // moved are in use when swallowed.
            field.Player.Drag(0, new(5, 6), new(-10, 4));
            field.Wait(age);

            hole.CheckRadius();
            // Longer than the half second it takes to draw things in, so faults at the moment of
            // removal are caught as well.
            field.Wait(0.6f);

            // Checked inside the loop, so a failure names the item just tried along with the first
            // fault.
            Assert.True(field.Run.Faults.Count == 0, $"{entry.ItemName}: {field.Run.Faults.FirstOrDefault()}");
        }

        // Gives whatever is left of the items 45 seconds to play out, after which no body may have
        // fallen through the ground.
        field.Wait(45);
        Assert.DoesNotContain(field.All<Body>(), body => body.Position.Y < -2);
    }
}
