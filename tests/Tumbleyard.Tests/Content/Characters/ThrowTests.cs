/*
 * Checks how a monster loses its footing to a bomb, a tornado or a plain jolt of speed, and how it
 * recovers. Both tests read this from IsUpright and from the activeBalance flags in totalBalances,
 * which must all be off just after a hard throw and all on once it has recovered.
 */
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Items.Disasters;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests.Content.Characters;

public sealed class ThrowTests(ITestOutputHelper output)
{
    public static TheoryData<string> Throws => ["bomb", "tornado"];

    [Theory]
    [MemberData(nameof(Throws))]
    public void Thrown_it_tumbles_head_over_heels_and_then_stands_up_again(string thrower)
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var torso = monster.body.Owner;
        _ = thrower == "bomb"
            ? AirBombItem.Entry.Template.Spawn(torso.Position - new Vector2(2, 0))
            : TornadoItem.Entry.Template.Spawn(new Vector2(-5, 0));

        var (tilt, lastDown, start) = (0f, 0f, Clock.Now);
        while (Clock.Now - start < 12)
        {
            field.Wait(frames: 1);
            tilt = MathF.Max(tilt, MathF.Abs(Angles.Gap(0, torso.Rotation)));
            // Moves on at each frame in which the monster is down, so a second fall counts: down
            // until 4 s and again at 6 s gives 6.
            lastDown = monster.IsUpright ? lastDown : Clock.Now - start;
        }

        output.WriteLine($"{thrower}: largest tilt {tilt:F0}, upright for good from {lastDown:F1} s");
        Assert.True(monster.isAlive);
        Assert.InRange(tilt, 90, 180);
        // With 12 seconds watched, 9 at most leaves 3 or more in which it stayed up.
        Assert.InRange(lastDown, 1, 9);
        Assert.All(monster.totalBalances, balance => Assert.True(balance.activeBalance));
    }

    [Fact]
    public void A_shove_leaves_it_on_its_feet_and_a_throw_takes_its_footing_until_it_is_up()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        // Adds to the speed that each limb has, equally across and up: 3 makes about 4.2 in all,
        // 12 about 17.
        void Shove(float speed) =>
            monster.Owner.GetAllInChildren<Body>().ForEach(limb => limb.Velocity += new Vector2(speed, speed));

        Shove(3);
        field.Wait(seconds: 1);
        Assert.True(monster.IsUpright);
        Assert.True(monster.IsReadyToJump());

        Shove(12);
        field.Wait(seconds: 0.3f);
        Assert.False(monster.IsReadyToJump());
        Assert.DoesNotContain(monster.totalBalances, balance => balance.activeBalance);

        field.WaitUntil(monster.IsReadyToJump, within: 8);
        // Being ready once is not enough; it must still stand 2 seconds later.
        field.Wait(seconds: 2);
        Assert.True(monster.IsUpright);
    }
}
