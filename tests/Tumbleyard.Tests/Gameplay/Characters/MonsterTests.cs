/*
 * Tests a monster's body in a simulated field: limbs that break off, the marks of each element,
 * death, jumps, readiness to jump, nuclear hits, teleports and the balance that holds it up. The
 * field is shared by the methods of one instance, which xUnit creates anew for each case. Most
 * tests add a monster, strike or move it through a limb or the monster itself, let time run and
 * read back joints, health and positions.
 */
using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Characters;

public sealed class MonsterTests : IDisposable
{
    private readonly TestField _field = new();

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// With 10 health, 9 damage leaves 1 and the arm stays on, while 10 leaves zero and it comes
    /// off.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void A_limb_falls_off_at_zero_health_and_is_gone_five_seconds_later(int damage, bool staysOn)
    {
        var monster = _field.AddMonster(limbHealth: 10);
        var arm = monster.Limb("arm-l");

        _field.Hit(arm, damage);
        _field.Wait(frames: 1);

        Assert.Equal(staysOn, arm.IsJointed);
        // A limb that has come off no longer has the monster as its root, so it has left the
        // hierarchy as well as its joint.
        Assert.Equal(staysOn, arm.Owner.Root == monster.Owner);
        _field.Wait(seconds: 5.1f);
        Assert.Equal(staysOn, arm.IsPresent());
        Assert.True(monster.isAlive);
    }

    /// <summary>
    /// Each row says whether the element paints the limb and how many blood bursts it starts. Fire
    /// paints without blood, and the last three do neither.
    /// </summary>
    [Theory]
    [InlineData(damageElement.explosive, true, 1)]
    [InlineData(damageElement.axit, true, 1)]
    [InlineData(damageElement.fire, true, 0)]
    [InlineData(damageElement.laser, false, 0)]
    [InlineData(damageElement.ice, false, 0)]
    [InlineData(damageElement.body_attack, false, 0)]
    public void Every_element_hurts_and_throws_but_only_some_paint_and_bleed(damageElement element, bool paints, int bursts)
    {
        var torso = _field.AddMonster(limbHealth: 100).body;
        var blood = GameManager.Required.BloodPooling;

        // Calls OnDamage directly, to push along X with a known force. 100 health less 30 gives
        // the 70 checked below.
        torso.OnDamage(torso.Owner.Position, Vector2.UnitX, 2, 30_000, 30, element);
        _field.Wait(seconds: 0.1f);

        Assert.Equal(70, torso.currentHealth);
        Assert.InRange(torso.rb.Velocity.X, 3, 12);
        // The two textures hold the same pixels until something is painted, so any difference
        // means a mark.
        Assert.Equal(paints, !torso.textureHandle.spriteTexture.Pixels.SequenceEqual(torso.textureHandle.maskedTexture.Pixels));
        Assert.Equal(bursts, blood.CountInstances);
        _field.Wait(seconds: 2);
        // Two seconds later the bursts have gone back to the pool.
        Assert.Equal(0, blood.CountInstances);
    }

    /// <summary>
    /// The balances let go about half a second into a jump, so 0.2 kills the monster before that
    /// and 1 after it.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void A_monster_killed_in_a_jump_stays_limp_and_starts_nothing(float secondsIntoJump)
    {
        // A roaming monster would act on its own, so an unchanged clip after 4.8 seconds shows
        // that death stops that too.
        var monster = _field.AddMonster(roams: true);
        monster.JumpLeft();
        _field.Wait(secondsIntoJump);

        monster.OnDeath();
        var clip = monster.animator.Current;
        _field.Wait(seconds: 4.8f);

        Assert.InRange(monster.body.rb.Velocity.Length(), 0, 3);
        Assert.DoesNotContain(monster.totalBalances, balance => balance.activeBalance);
        Assert.Same(clip, monster.animator.Current);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_jump_ends_on_its_feet_and_only_an_upward_one_in_dust(int direction)
    {
        var monster = _field.AddMonster();
        var torso = monster.body.Owner.Require<Balance>();
        // Ordered so that direction + 1 is the index: -1 picks JumpLeft, 0 JumpUp and 1 JumpRight.
        Action[] jumps = [monster.JumpLeft, monster.JumpUp, monster.JumpRight];

        jumps[direction + 1]();
        // The torso's balance goes off at take-off and comes on again at landing, so these two
        // waits time the crouch and the flight.
        Assert.Equal(0.5f, _field.WaitUntil(() => !torso.activeBalance, within: 1), 0.05f);
        Assert.InRange(_field.WaitUntil(() => torso.activeBalance, within: 4), direction == 0 ? 1.5f : 0.99f, 2.5f);

        Assert.Equal(direction == 0 ? 1 : 0, GameManager.Required.groundedFx.CountInstances);
        _field.Wait(seconds: 3);
        Assert.True(monster.IsUpright);
        // A sideways jump should end about 13 units away. The tolerance of 9 accepts 4 to 22,
        // which still rules out the wrong side.
        Assert.Equal(13 * direction, monster.body.Owner.Position.X, direction == 0 ? 3f : 9f);
    }

    [Fact]
    public void A_monster_without_a_foot_is_never_ready()
    {
        var monster = _field.AddMonster(limbHealth: 1);
        // Checked first, so that the later false can only come from losing the foot.
        Assert.True(monster.IsReadyToJump());

        _field.Hit(monster.leftFoot, 1);

        Assert.False(monster.IsReadyToJump());
    }

    [Fact]
    public void A_monster_that_feels_for_no_ground_is_not_ready_even_sunk_into_it()
    {
        var monster = _field.AddMonster();
        // With no distance to feel for ground, even a body pushed half a unit down must not count
        // as standing.
        monster.groundDistance = 0;

        monster.body.Owner.Position = monster.body.Owner.Position with { Y = -0.5f };

        Assert.False(monster.IsReadyToJump());
    }

    [Fact]
    public void A_nuclear_hit_on_any_limb_takes_a_living_monster_apart_unseen_and_spares_a_dead_one()
    {
        var (living, dead) = (_field.AddMonster(-10, limbHealth: 50), _field.AddMonster(10));
        dead.OnDeath();

        // The living monster is struck through one forearm, the dead one through NuclearHit
        // itself, and only the first may come apart.
        _field.Hit(living.Limb("forearm-l"), 999, damageElement.nuclear);
        dead.NuclearHit();
        _field.Wait(frames: 1);

        Assert.False(living.isAlive);
        // Each limb loses its joint and its texture but keeps its 50 health, the struck forearm
        // included.
        Assert.All(living.Owner.GetAllInChildren<RagdollBodyPart>(), limb =>
            Assert.Equal((50, false, false), (limb.currentHealth, limb.IsJointed, limb.textureHandle.isTextureAlive)));
        Assert.True(dead.Limb("head") is { IsJointed: true, textureHandle.isTextureAlive: true });
    }

    [Fact]
    public void A_teleport_moves_the_whole_figure_and_then_rests_for_a_moment()
    {
        var monster = _field.AddMonster();
        var (torso, head) = (monster.body.Owner, monster.Limb("head"));
        var neck = head.Owner.Position - torso.Position;

        head.IStartTele(new Vector2(20, 30));
        // This second call comes at once and must be ignored, or the torso would not be at X 20
        // below.
        head.IStartTele(new Vector2(-20, 30));

        Assert.Equal(0, Vector2.Distance(new Vector2(20, 30), torso.Position), 0.001f);
        // The offset from torso to head is the same as before, so the figure moved as one although
        // only the head was told to.
        Assert.Equal(0, Vector2.Distance(neck, head.Owner.Position - torso.Position), 0.001f);
        _field.Wait(seconds: 0.45f);
        // After 0.45 seconds the rest is over, and the same call is now obeyed.
        head.IStartTele(new Vector2(-20, 30));
        Assert.Equal(-20, torso.Position.X, 0.001f);
    }

    [Fact]
    public void A_balance_turns_the_short_way_round()
    {
        var limb = SceneObject.Spawn("Limb", limb =>
            limb.Add(new Balance { rb = limb.AddBody(), targetRotation = 170 }).SetBalanceForce(10));
        Assert.Equal(170, limb.Rotation);

        // From -170 to 170 it is 20 degrees by way of 180 but 340 the other way round.
        limb.Rotation = -170;
        _field.Wait(frames: 4);

        // A gap of -2 to -19 means that the limb has turned towards 180 and has not yet reached
        // its target.
        Assert.InRange(Angles.Gap(-170, limb.Rotation), -19, -2);
    }
}
