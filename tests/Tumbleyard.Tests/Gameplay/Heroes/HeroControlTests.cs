/*
 * Plays heroes in a test field and checks what they leave behind when control of them ends or a
 * part of them is lost. The main theory crosses the hero names with the ways of ending: it spawns
 * a hero, lets End bring the ending about, then looks at the palette, the toasts, the pictures and
 * the camera. The facts after it follow one or two named heroes. Damage goes through Hurt, and
 * each test works in its own TestField, disposed when the test ends.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Tests.Gameplay.Heroes;

public sealed class HeroControlTests
{
    public enum Ending
    {
        Closed,
        Damage,
        Nuclear,
        BlackHole,
        Removed,
    }

    public static readonly string[] Heroes = ["SonarTitan", "AstroGurnel", "AstroGGurnel", "Blarehorn", "CameraTitan"];

    /// <summary>
    /// Five heroes crossed with five endings give 25 cases, so a name added to Heroes is tested
    /// against all the endings at once.
    /// </summary>
    public static MatrixTheoryData<string, Ending> Endings => new(Heroes, Enum.GetValues<Ending>());

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_ending_gives_back_the_palette_and_the_camera_and_leaves_nothing(string name, Ending ending)
    {
        using var field = new TestField();
        // Read before the hero is added, because the camera follows a hero; the last assertion
        // compares against this position.
        var home = Camera.Main.Owner.Position;
        var hero = field.AddHero(name, x: 20);
        Assert.False(MainUiManager.Required.mainUIObject.IsActive);
        // The key stays down through the ending, except for BlackHole, where End lets it go. The
        // ending therefore has to cope with a hero in the middle of its action.
        field.Run.Input.SetKey(Keys.Action, true);

        End(field, hero, ending);
        field.WaitUntil(() => !hero.isControlling, within: 2.5f);
        field.Wait(frames: 2);
        Assert.True(MainUiManager.Required.mainUIObject.IsActive);
        // Closing and plain removal are not deaths and must stay silent; damage, nuclear and the
        // black hole must each log exactly one toast, however many segments were hit.
        Assert.Equal(ending is Ending.Closed or Ending.Removed ? 0 : 1, DeathToasts());

        field.Wait(2.5f);
        Assert.True(hero.Owner.IsRemoved);
        Assert.Empty(field.All<UIController>());
        Assert.DoesNotContain(field.All<SpriteRenderer>(), picture => picture.Sprite?.Name is "torso" or "head" or "arm");
        Assert.Equal(home, Camera.Main.Owner.Position);
    }

    [Fact]
    public void A_hero_that_is_let_go_stops_its_beam_its_sound_and_its_forces()
    {
        using var field = new TestField();
        var hero = (SonarTitan)field.AddHero("SonarTitan");
        field.Aim(Vector2.UnitX);
        field.Run.Input.SetKey(Keys.Right | Keys.Action, true);
        field.Wait(1.2f);
        Assert.True(hero.laserLine.Laser.Enabled);

        hero.uiController.ExitControl();
        field.Wait(1);
        // Only the last 1000 samples are judged, so the sound has the rest of the buffer in which
        // to fade.
        var sound = new float[3 * AudioClip.SampleRate];
        field.Run.Audio.Mix(sound);

        Assert.False(hero.laserLine.Laser.Enabled || hero.pushParticalFx.IsPlaying);
        Assert.InRange(sound[^1000..].Max(), 0, 0.001f);
        Assert.Equal(Vector2.Zero, hero.ragdollForce.Force);
    }

    [Fact]
    public void A_hero_that_dies_leaves_another_heros_overlay_and_camera_alone()
    {
        using var field = new TestField();
        var first = field.AddHero("SonarTitan", x: -20);
        var second = (CameraTitan)field.AddHero("CameraTitan", x: 20);

        first.Death();
        field.Wait(3);

        // The list must hold exactly the second hero's controller, so this fails both if the first
        // one lingers and if the second one is taken down with it.
        Assert.Equal([second.uiController], field.All<UIController>());
        Assert.Same(second.Owner, CameraDrag.Required.followTargetObjectTransform);
        Assert.False(MainUiManager.Required.mainUIObject.IsActive);
    }

    [Fact]
    public void A_lost_arm_falls_off_and_the_hero_lives_on_without_firing()
    {
        using var field = new TestField();
        var hero = (AstroGGurnel)field.AddHero("AstroGGurnel");
        var arm = hero.wp.Owner.Require<RagdollPath>();

        // Leaves the arm one point, so the next hit of 1 is the one that kills it. The nuclear hit
        // then lands on an arm that is already lost and must not reach the hero, although the same
        // hit on a living part ends one in End.
        Hurt(arm, arm.currentHealth - 1);
        Assert.True(arm.isAlive);
        Hurt(arm, 1);
        Hurt(arm, 1, damageElement.nuclear);
        field.Wait(frames: 1);
        Assert.Null(arm.Owner.Get<HingeJoint>());

        field.Wait(3.1f);
        field.Aim(Vector2.UnitX);
        field.Wait(0.6f);
        Assert.True(arm.Owner.IsRemoved && hero.isAlive && hero.isControlling);
        Assert.Empty(field.All<BulletRandomTrajectory>());
    }

    private static void End(TestField field, RagdollCharacter hero, Ending ending)
    {
        switch (ending)
        {
            case Ending.Closed:
                field.Player.Press("closeButton");
                break;
            case Ending.Damage:
                // Each segment is hit for exactly the health it has at that moment, which is the
                // least damage that brings it to zero.
                Array.ForEach(hero.RagdollPaths, segment => Hurt(segment, segment.currentHealth));
                break;
            case Ending.Nuclear:
                // One point on a part the hero can live without: the ending has to come from the
                // element, not from the amount or the segment.
                Hurt(hero.RagdollPaths.First(segment => !segment.requireForAlive), 1, damageElement.nuclear);
                break;
            case Ending.BlackHole:
                field.Run.Input.SetKey(Keys.Action, false);
                Catalogue.Entries.Single(entry => entry.ItemName == "BlackHole").Template.Spawn(hero.Owner.Position);
                break;
            default:
                hero.Owner.Remove();
                break;
        }
    }

    /// <summary>
    /// The hit is centred on the segment with no force, so the damage and its element do the work
    /// and nothing is pushed.
    /// </summary>
    private static void Hurt(RagdollPath segment, int damage, damageElement element = damageElement.explosive) =>
        segment.OnDamage(segment.Owner.Position, Vector2.UnitX, radius: 1, force: 0, damage, element);

    private static int DeathToasts() =>
        ToastMessageLogger.Required.Owner.GetAllInChildren<Label>().Count(toast => toast.Text == "Your hero is dead!");
}
