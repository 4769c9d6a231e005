/*
 * Runs the monster spawner in a simulated field and checks which monsters a theme opens with, how
 * repeats are coloured, how the dead are replaced and how the button adds more. Open puts the
 * spawner on a stage object and waits until Listed holds three monsters, so a test that wants a
 * theme sets it first. xUnit builds a new instance for each case, so each one gets its own
 * TestField and disposes of it afterwards.
 */
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Characters;

public sealed class AutoRespawnTests : IDisposable
{
    private readonly TestField _field = new();

    private static List<RagdollController> Listed => AutoRespawn.Required.spawnedCharacter;

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData("JUMBLE_JAMBOREE", "Finnegan Jingo Humbo")]
    [InlineData("GLENMIRE_OF_RUMPUS3", "Croaker Morel Gnarl")]
    [InlineData("KLONK_KLONK_KLONK", "Stoker Gantry Crumbs")]
    [InlineData("GRIM_ZAPPO", "Slab Wailer Flicker")]
    [InlineData("WUBLETS", "Wibble Sprinkles Twist")]
    [InlineData("wublets", "Finnegan Jingo Humbo")]
    public void The_field_opens_with_three_of_the_themes_monsters_well_apart(string theme, string roster)
    {
        // Set before Open, because the opening three are drawn from the theme in force when they
        // spawn. The lower-case "wublets" row gets the same roster as JUMBLE_JAMBOREE, so theme
        // names are matched by case.
        LevelConfiguration.Required.GamePlayTheme = theme;

        Open();

        Assert.All(Listed, monster => Assert.Contains(monster.Owner.Name, roster.Split(' ')));
        // Sorting makes the check independent of the order in which the three places are filled.
        Assert.Equal([-11, 0, 11], Listed.Select(monster => monster.Owner.Position.X).Order());
    }

    [Fact]
    public void A_second_and_a_third_of_one_kind_come_shaded_apart_from_the_first()
    {
        Respawner.AddTo(SceneObject.Spawn("Stage"));
        var kind = AutoRespawn.Required.totalCharacter[0];

        // ToList runs the lazy query once. Without it, each later look at the shades would spawn
        // three more monsters.
        var shades = Enumerable.Range(0, 3).Select(_ => kind.Spawn().GetInChildren<SpriteRenderer>()!.Color).ToList();

        Assert.Equal(Color.White, shades[0]);
        Assert.Equal(3, shades.Distinct().Count());
    }

    [Theory]
    [InlineData(damageElement.explosive, 5)]
    [InlineData(damageElement.nuclear, 10)]
    public void However_often_it_is_killed_a_monster_has_one_successor(damageElement element, float seconds)
    {
        Open();
        var (victim, before) = (Listed[0], Listed.ToList());

        // Two deadly blows land on different parts of one victim, and the second must not order
        // another successor.
        _field.Hit(victim.Limb("head"), 9999, element);
        _field.Hit(victim.body, 9999, element);

        // Except leaves only monsters that were not in the opening three, so the wait ends when
        // the successor appears.
        Assert.Equal(seconds, _field.WaitUntil(() => Listed.Except(before).Any(), within: 11), 0.1f);
        // One more second gives a wrongly ordered second successor time to show up in the count
        // below.
        _field.Wait(seconds: 1);
        Assert.False(victim.IsPresent());
        Assert.Equal(3, _field.All<RagdollController>().Count);
        Assert.Equal(0, AutoRespawn.Required.delayRespawn);
    }

    [Fact]
    public void The_button_brings_monsters_up_to_five_not_counting_the_players_own()
    {
        Open();
        _field.AddMonster(30);

        for (var i = 0; i < 3; i++)
        {
            _field.Player.Press("requestMonster");
            _field.Wait(seconds: 0.6f);
        }

        // Three opening monsters and two from the button make the five allowed. The one added by
        // hand is not counted towards them but is on the field, hence six, and the third press
        // only brings the message.
        Assert.Equal(6, _field.All<RagdollController>().Count);
        Assert.Single(_field.All<Label>(), label => label.Text == "The number of monsters has reached the maximum.");
    }

    [Fact]
    public void On_a_full_field_a_dead_monster_holds_the_button_back_but_not_its_own_successor()
    {
        Open();
        _field.Player.Press("requestMonster");
        _field.Player.Press("requestMonster");
        _field.WaitUntil(() => Listed.Count == 5, within: 1);
        var (victim, before) = (Listed[0], Listed.ToList());

        _field.Hit(victim.Limb("head"), 9999);
        // Two seconds on, the victim still fills its place, so the press is refused although only
        // four monsters live.
        _field.Wait(seconds: 2);
        _field.Player.Press("requestMonster");
        Assert.Equal(1, Toasts());

        // By then that toast has faded away.
        _field.WaitUntil(() => !victim.IsPresent(), within: 4);
        _field.Wait(seconds: 1);
        // The successor arrives without raising the message, so it is not held to the limit that
        // stopped the button.
        Assert.Equal(0, Toasts());
        Assert.Single(Listed.Except(before));
        Assert.Equal(5, _field.All<RagdollController>().Count);
    }

    private int Toasts() => _field.All<Label>().Count(label => label.Text == "The number of monsters has reached the maximum.");

    private void Open()
    {
        Respawner.AddTo(SceneObject.Spawn("Stage"));
        // WaitUntil returns the seconds that passed, so this also checks that the opening takes
        // about 1.1 seconds.
        Assert.Equal(1.1f, _field.WaitUntil(() => Listed.Count == 3, within: 2), 0.1f);
    }
}
