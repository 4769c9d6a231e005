/*
 * Checks the two monster skills, eye lasers that set off bombs and hands that pull items in, for
 * when they start, what they aim at and when they do nothing. Monsters are picked from the rosters
 * by the type of their Skill. AddBomb puts a target on the field and lists it in ItemUiManager's
 * spawnedObjectCache, and its Bomb counts its own blasts. Some tests preset deltaAttack so that
 * the lasers are due almost at once.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Characters.Skills;
using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Tests.Gameplay.Characters;

public sealed class MonsterSkillTests
{
    /// <summary>
    /// The cases carry names, and the test finds the kind again with Single, which throws if two
    /// kinds share a name.
    /// </summary>
    public static TheoryData<string> Gazers => [.. With<EyeLasers>().Select(monster => monster.Name)];

    public static TheoryData<string> Grabbers => [.. With<GrabbingHands>().Select(monster => monster.Name)];

    [Theory]
    [MemberData(nameof(Gazers))]
    public void After_ten_seconds_the_eyes_set_off_a_spawned_bomb_once_without_hurting_their_owner_and_go_out_two_later(
        string name)
    {
        using var field = new TestField();
        var monster = field.AddMonster(kind: Rosters.All.Single(kind => kind.Name == name));
        var (health, bomb) = (monster.Health, AddBomb(new Vector2(-15, 1)));

        Assert.InRange(field.WaitUntil(() => IsShining(field), within: 11), 9.9f, 10.1f);
        Assert.InRange(field.WaitUntil(() => !IsShining(field), within: 3), 1.9f, 2.1f);

        // The counter shows that the beams set the bomb off once in their two seconds, and equal
        // health that the owner took no harm.
        Assert.Equal((1, health), (bomb.Blasts, monster.Health));
    }

    [Fact]
    public void A_beam_burns_whoever_stands_in_its_way_at_a_steady_rate_pressing_down()
    {
        using var field = new TestField();
        field.AddMonster(kind: With<EyeLasers>().First());
        var bomb = AddBomb(new Vector2(20, 1));
        // Presetting the count to 10 brings the beams out within 0.2 seconds rather than after
        // ten.
        field.All<MonsterLaserSkill>()[0].deltaAttack = 10;
        var civilian = Townsfolk.Town[0].Spawn(new Vector2(16, 0)).Require<RagdollCivilHealth>();
        field.Wait(0.2f);
        Assert.True(civilian.ragdoll.Ragdolled);

        // The dummy goes up between monster and civilian once the beams are out, so from then on
        // it takes the hits.
        var dummy = field.AddDummy(new Vector2(8, 5), new Vector2(1, 10));
        field.Wait(3);

        // A range of 28 to 36 hits checks the rate without tying the test to exact frames.
        Assert.InRange(dummy.Hits.Count, 2 * 14, 2 * 18);
        Assert.All(dummy.Hits, hit => Assert.Equal((-Vector2.UnitY, damageElement.explosive), (hit.Direction, hit.Blow.Element)));
        // The bomb is the target but stands behind both, so a beam that stops at the first thing
        // it meets never sets it off.
        Assert.Equal(0, bomb.Blasts);
    }

    /// <summary>
    /// The rows are a bomb at 31, which is out of reach, one at 15 without a body, and one at 15
    /// facing a dead head. Only the bomb without a body is dropped from the cache.
    /// </summary>
    [Theory]
    [InlineData(31, true, true, true)]
    [InlineData(15, false, true, false)]
    [InlineData(15, true, false, true)]
    public void The_eyes_stay_dark_for_what_is_too_far_or_has_no_body_and_on_a_dead_head(
        float x, bool hasBody, bool lives, bool staysListed)
    {
        using var field = new TestField();
        var monster = field.AddMonster(kind: With<EyeLasers>().First());
        var bomb = AddBomb(new Vector2(x, 1), hasBody);
        // From 9.5, the one-second wait passes the tenth second, so the eyes stay dark by choice
        // and not because it is too early.
        field.All<MonsterLaserSkill>()[0].deltaAttack = 9.5f;
        // Zero damage leaves the head alive, so one line serves both kinds of row.
        field.Hit(monster.Limb("head"), lives ? 0 : 9999);

        field.Wait(1);

        Assert.False(IsShining(field));
        Assert.Equal(staysListed, ItemUiManager.Required.spawnedObjectCache.Contains(bomb.Owner));
    }

    [Theory]
    [MemberData(nameof(Grabbers))]
    public void After_three_seconds_each_hand_pulls_in_the_item_on_its_own_side(string name)
    {
        using var field = new TestField();
        field.AddMonster(kind: Rosters.All.Single(kind => kind.Name == name));
        Bomb[] bombs = [AddBomb(new Vector2(9, 1)), AddBomb(new Vector2(-9, 1))];

        field.Wait(2.9f);
        Assert.DoesNotContain(field.All<ObjectGrabber>(), hand => hand.r.Enabled);
        field.Wait(0.2f);
        // If no reach had begun, this wait would end at once, so the lower bound of 0.8 also
        // proves a start between 2.9 and 3.1 seconds.
        Assert.InRange(field.WaitUntil(() => !field.All<ObjectGrabber>().Exists(hand => hand.r.Enabled), within: 2), 0.8f, 1.1f);

        Assert.All(field.All<ObjectGrabber>(), hand =>
        {
            // The bomb at X 9 belongs to hand-r and the one at -9 to the other hand, so a hand
            // that reached across would fail.
            Assert.Same(bombs[hand.Owner.Name == "hand-r" ? 0 : 1].Owner.Body, hand.grabTarget);
            Assert.InRange(Vector2.Distance(hand.Owner.Position, hand.grabTarget!.Position), 0, 2.5f);
        });
    }

    [Fact]
    public void A_reach_whose_catch_is_removed_comes_back_empty_and_a_dead_hand_reaches_for_nothing()
    {
        using var field = new TestField();
        var monster = field.AddMonster(kind: With<GrabbingHands>().First());
        var (caught, spared) = (AddBomb(new Vector2(9, 1)), AddBomb(new Vector2(-9, 1)));
        var hand = monster.Limb("forearm-r").Owner.GetInChildren<ObjectGrabber>()!;
        field.Hit(monster.Limb("forearm-l"), 9999);
        // At 3.4 seconds the reach that began at about 3 is still under way, so the catch vanishes
        // in the middle of it.
        field.Wait(3.4f);

        caught.Owner.Remove();
        field.WaitUntil(() => !hand.r.Enabled, within: 0.7f);

        Assert.InRange(Vector2.Distance(hand.r.Points[1], hand.Owner.Position), 0, 0.3f);
        // The removed item has left the cache, and the item on the dead hand's side is still
        // listed.
        Assert.Equal([spared.Owner], ItemUiManager.Required.spawnedObjectCache);
    }

    [Fact]
    public void Time_bombs_dropped_by_the_player_are_pulled_in_by_a_hand_and_set_off_early_by_the_eyes()
    {
        using var field = new TestField();
        // Taps at height 3 to drop the selected item and takes the last Explosive in the list as
        // the new one, so TimeBomb must be selected first.
        SceneObject Drop(float x)
        {
            field.Player.Tap(new Vector2(x, 3));
            return field.All<Explosive>()[^1].Owner;
        }

        field.Player.Select("TimeBomb");
        field.AddMonster(kind: With<EyeLasers>().First());
        // At 9.3 seconds the eyes are about 0.7 from firing, so a bomb gone within 1.2 was shot
        // and did not run out its own time.
        field.Wait(9.3f);
        var shot = Drop(-18);
        field.WaitUntil(() => shot.IsRemoved, within: 1.2f);

        field.AddMonster(x: 12, kind: With<GrabbingHands>().First());
        // The hands reach at about three seconds, so the bomb is dropped shortly before and must
        // come from X 21 to below 16.5.
        field.Wait(2.3f);
        var pulled = Drop(21);
        field.WaitUntil(() => pulled.Position.X < 16.5f, within: 2);
    }

    private static IEnumerable<Monster> With<T>() => Rosters.All.Where(monster => monster.Skill is T);

    private static bool IsShining(TestField field) => field.All<MonsterLaserLine>().Exists(eye => eye.Laser.Enabled);

    /// <summary>
    /// Spawning from a template here does not go through the player's tap, so the item is added to
    /// the cache by hand. Without hasBody it gets a collider but no Body.
    /// </summary>
    private static Bomb AddBomb(Vector2 position, bool hasBody = true)
    {
        var item = new Template("Bomb", bomb =>
        {
            bomb.Layer = Layers.Item;
            bomb.AddBox(new Vector2(1.5f));
            bomb.Add(new Bomb());
            if (hasBody)
            {
                bomb.AddBody(mass: 10);
            }
        }).Spawn(position);
        ItemUiManager.Required.spawnedObjectCache.Add(item);
        return item.Require<Bomb>();
    }

    private sealed class Bomb : Explosive
    {
        public int Blasts { get; private set; }

        /// <summary>
        /// Counts the call and then lets the normal explosion run, so the bomb still acts like any
        /// other.
        /// </summary>
        public override void DoExplosive(Vector2 hitPosition)
        {
            Blasts++;
            base.DoExplosive(hitPosition);
        }
    }
}
