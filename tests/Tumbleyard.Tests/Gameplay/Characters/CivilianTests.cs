/*
 * Spawns civilians in a simulated field and checks how they walk, fall, get up, die, meet blasts
 * and monsters, and are added by their spawner. Each test makes its own TestField, advances it
 * with Wait or WaitUntil and then reads positions, clips and health. Hit deals damage straight to
 * a civilian's health component, while IsDown and Clip tell whether it lies as a ragdoll and which
 * animation it plays.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content;
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Characters;

public sealed class CivilianTests
{
    [Fact]
    public void A_civilian_rests_a_second_then_walks_five_units_facing_its_way_with_a_foot_on_the_ground()
    {
        using var field = new TestField();
        // Eight are spawned so that both walking directions turn up, as the check for -5 and 5
        // further down needs at least one of each.
        var civilians = Enumerable.Range(0, 8).Select(_ => Townsfolk.Town[0].Spawn()).ToList();

        field.Wait(0.95f);
        Assert.All(civilians, civilian => Assert.Equal((0, "animation2"), (MathF.Round(civilian.Position.X, 2), Clip(civilian))));

        field.Wait(0.4f);
        Assert.All(civilians, civilian =>
        {
            Assert.Equal("animation", Clip(civilian));
            // They all started at X 0, so the sign of the position gives the direction walked, and
            // the scale must mirror the figure to match.
            Assert.Equal(MathF.Sign(civilian.Position.X), civilian.LocalScale.X);
            // The lower of the soles has to be within 0.05 of the ground at Y 0, so the figure
            // neither floats nor sinks as it steps.
            Assert.InRange(civilian.Require<Skeleton>().Soles.Min(sole => sole.Position.Y), -0.05f, 0.05f);
        });

        field.Wait(0.9f);
        // After 2.25 seconds in all, each has stopped five units to one side and is back in the
        // resting clip.
        Assert.Equal([-5, 5], civilians.Select(civilian => MathF.Round(civilian.Position.X)).Distinct().Order());
        Assert.All(civilians, civilian => Assert.Equal("animation2", Clip(civilian)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(1_000_000)]
    public void Whichever_way_it_is_knocked_a_survivor_stays_in_the_world_in_one_piece_and_is_soon_walking_again(float force)
    {
        using var field = new TestField();
        // The 24 stand 3.5 units apart from X -40 to 40.5, so some are near the edges of the
        // field, and they take the four town looks in turn.
        var civilians = Enumerable.Range(0, 24)
            .Select(i => Townsfolk.Town[i % 4].Spawn(new Vector2((i * 3.5f) - 40, 0))).ToList();
        field.Wait(1.3f);
        foreach (var (i, civilian) in civilians.Index())
        {
            // Steps of 15 degrees, from 0 to 345, send the 24 civilians in directions all round
            // the circle.
            Hit(civilian, damage: 1, force, Angles.Direction(i * 15));
        }

        // While a civilian lies as a ragdoll, its own object must carry no Body.
        Assert.All(civilians, civilian => Assert.True(IsDown(civilian) && civilian.Get<Body>() is null));
        // The predicate asserts as well as counts, so bounds and bones are checked for all 24 each
        // time the wait looks, not just at the end. It ends once nobody is down.
        field.WaitUntil(() => civilians.Count(IsDownInBounds) == 0, within: 15);

        var places = civilians.ConvertAll(civilian => civilian.Position);
        Assert.All(places, place => Assert.InRange(place.Y, -0.1f, 0.1f));
        // A head 1.4 to 2 units up shows that the figure really stands and was not merely marked
        // as up.
        Assert.All(civilians, civilian => Assert.InRange(civilian.Require<Skeleton>().BonePosition("head").Y, 1.4f, 2));
        field.Wait(2.2f);
        // At least 19 of the 24 must have moved over half a unit from where they got up. The rest
        // may be resting at that moment.
        Assert.True(civilians.Index().Count(pair => MathF.Abs(pair.Item.Position.X - places[pair.Index].X) > 0.5f) > 18);

        static bool IsDownInBounds(SceneObject civilian)
        {
            var torso = civilian.Require<SkeletonRagdoll>().RootBody.Position;
            Assert.True(torso.Y > -0.5f && MathF.Abs(torso.X) < Field.HalfWidth + 0.5f, $"Out of the world at {torso}.");
            var bones = civilian.GetAllInChildren<SpriteRenderer>();
            // Every bone sprite must stay within three units of the torso, which fails if a limb
            // is torn off or left behind.
            Assert.All(bones, bone => Assert.InRange(Vector2.Distance(torso, bone.Owner.Position), 0, 3));
            return IsDown(civilian);
        }
    }

    [Fact]
    public void A_hit_of_all_its_health_leaves_it_lying_for_three_seconds_and_a_nuclear_one_removes_it_at_once()
    {
        using var field = new TestField();
        var (slain, vaporised, ignored) = (Townsfolk.Town[0].Spawn(), Townsfolk.Town[0].Spawn(), Townsfolk.Town[0].Spawn());

        // Damage equal to the current health brings it to exactly zero, the edge at which a
        // civilian dies.
        Hit(slain, slain.Require<RagdollCivilHealth>().currentHealth);
        // Zero damage shows that the nuclear element alone removes a civilian, whatever its
        // health.
        Hit(vaporised, damage: 0, element: damageElement.nuclear);
        // This overload, the one that takes a radius, leaves a civilian standing even with 9999
        // damage.
        ignored.Require<RagdollCivilHealth>()
            .OnDamage(Vector2.Zero, Vector2.UnitX, radius: 1, 1000, 9999, damageElement.explosive);
        field.Wait(frames: 1);
        Assert.Equal((true, false), (vaporised.IsRemoved, IsDown(ignored)));

        // The wait would also end if the slain one got up, so the next line checks that removal is
        // what ended it.
        Assert.InRange(field.WaitUntil(() => slain.IsRemoved || !IsDown(slain), within: 4), 2.9f, 3.1f);
        Assert.True(slain.IsRemoved);
    }

    [Fact]
    public void Ray_and_area_blasts_reach_a_civilian_on_its_feet_and_on_the_ground()
    {
        using var field = new TestField();
        var health = Townsfolk.Town[0].Spawn().Require<RagdollCivilHealth>();
        // With no force and one point of damage, the blasts neither throw the civilian out of the
        // radius nor kill it over the four hits.
        var bomb = field.Add(
            new Explosive { explosiveRadius = 4, explosiveForce = 0, explosiveDamage = 1, damageLayer = Layers.Blast });
        // The same bomb is set off twice, so it must outlive its first blast.
        bomb.isAutoDestroy = false;
        var area = new ExplodeInfo(Vector2.Zero, radius: 4, strength: 0, force: 0, damage: 1, damageElement.explosive);
        Action[] blasts = [() => bomb.DoExplosive(new Vector2(0, 3.5f)), () => CreateExplode.Explode(area)];

        foreach (var blast in blasts)
        {
            // Each kind of blast starts with the civilian on its feet. The second hit follows 0.8
            // seconds later, to catch it on the ground.
            field.WaitUntil(() => !IsDown(health.Owner), within: 15);
            for (var hits = 0; hits < 2; hits++)
            {
                var before = health.currentHealth;
                blast();
                Assert.True(health.currentHealth < before && IsDown(health.Owner));
                field.Wait(0.8f);
            }
        }
    }

    [Fact]
    public void A_monster_walks_through_a_crowd_bowling_it_over_without_stumbling()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var crowd = Enumerable.Range(0, 5).Select(i => Townsfolk.Town[0].Spawn(new Vector2(4 + i, 0))).ToList();
        // Speed zero keeps the five at X 4 to 8, in the monster's path.
        crowd.ForEach(civilian => civilian.Require<RagdollCivil>().moveSpeed = 0);
        var health = crowd[0].Require<RagdollCivilHealth>().currentHealth;

        monster.MoveRight();
        // The wait ends when the monster falls or passes X 9, beyond the last civilian, and the
        // next assertion tells the two apart.
        field.WaitUntil(() => !monster.IsUpright || monster.body.Owner.Position.X > 9, within: 9);

        Assert.True(monster.IsUpright);
        // Each civilian must lose at least 10 health, so all were run into, and keep at least 1,
        // so none was killed.
        Assert.All(crowd, civilian => Assert.InRange(civilian.Require<RagdollCivilHealth>().currentHealth, 1, health - 10));
    }

    [Theory]
    [InlineData("GRIM_ZAPPO", false)]
    [InlineData("KLONK_KLONK_KLONK", true)]
    public void The_spawner_when_on_adds_one_of_the_themes_civilians_every_two_seconds_while_fewer_than_ten_live(
        string theme, bool isScrapyard)
    {
        using var field = new TestField { FrameRate = 20 };
        LevelConfiguration.Required.GamePlayTheme = theme;
        var spawner = field.Add(new AutoSpawnCivial { civilians = Townsfolk.Town, KlonkklonkklonkCivials = Townsfolk.Scrapyard });
        field.Wait(3);
        Assert.Empty(field.All<RagdollCivil>());

        spawner.spawn = true;
        field.Wait(7);
        // One every two seconds means arrivals at about 2, 4 and 6 seconds, so seven seconds give
        // three.
        Assert.Equal(3, field.All<RagdollCivil>().Count);
        field.Wait(20);
        var crowd = field.All<RagdollCivil>();
        // 27 seconds would be enough for thirteen, so ten shows the limit at work.
        Assert.Equal(10, crowd.Count);
        var looks = (isScrapyard ? Townsfolk.Scrapyard : Townsfolk.Town).Select(look => look.Name);
        Assert.All(crowd, civilian => Assert.Contains(civilian.Owner.Name, looks));

        Hit(crowd[0].Owner, damage: 9999);
        field.Wait(2.2f);
        // The killed one lies for three seconds, so after 2.2 it is still counted, next to nine
        // living and the one that took its place.
        Assert.Equal(11, field.All<RagdollCivil>().Count);
    }

    private static string? Clip(SceneObject civilian) => civilian.Require<Skeleton>().Current?.Name;

    private static bool IsDown(SceneObject civilian) => civilian.Require<SpineRagdollCharacter>().Ragdolled;

    /// <summary>
    /// Strikes at the civilian's own position. By default there is no force and the element is
    /// explosive, so callers name only what matters to them.
    /// </summary>
    private static void Hit(
        SceneObject civilian, int damage, float force = 0, Vector2 direction = default,
        damageElement element = damageElement.explosive) =>
        civilian.Require<RagdollCivilHealth>().OnDamage(civilian.Position, direction, force, damage, element);
}
