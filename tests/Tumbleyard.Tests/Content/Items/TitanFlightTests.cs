using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>Where a steered titan can take the view, and where it stays when it is let go.</summary>
public sealed class TitanFlightTests
{
    /// <summary>Each titan, with the keys that lift it, if any.</summary>
    public static TheoryData<string, Keys> Climbs => new()
    {
        { "AstroGurnel", Keys.Up },
        { "CameraTitan", Keys.Up },
        { "SonarTitan", Keys.Action },
        { "AstroGGurnel", Keys.Up },
        { "Blarehorn", Keys.Up },
    };

    [Theory]
    [MemberData(nameof(Climbs))]
    public void However_long_a_titan_climbs_the_monsters_beside_it_stay_above_the_sticks(string name, Keys lift)
    {
        using var field = new TestField();

        // Every kind, so that the lowest-standing of them is among them; clear of the widest titan, which would otherwise
        // come down on their heads.
        var monsters = Rosters.All.Select((kind, index) => field.AddMonster(x: 14 + (3 * index), kind: kind)).ToList();
        var root = field.AddHero(name).Owner;

        field.Player.HoldKeys(lift, 10);

        // The sticks cover the lowest third of the view.
        var view = Camera.Main;
        var lowestTorso = monsters.Min(monster => monster.body.Owner.Position.Y);
        Assert.InRange(lowestTorso, view.Owner.Position.Y - (view.Size / 3), view.Owner.Position.Y + view.Size);
        Assert.InRange(root.Position.Y, 0, view.Owner.Position.Y + 1);
    }

    [Theory]
    [InlineData("AstroGurnel", Keys.Up)]
    [InlineData("CameraTitan", Keys.Up)]
    [InlineData("SonarTitan", Keys.Action)]
    public void Monsters_knocked_flat_under_a_titan_at_its_ceiling_stay_above_the_sticks(string name, Keys lift)
    {
        using var field = new TestField();
        // The tallest kinds, whose torsos have the farthest to fall.
        var monsters = Rosters.All.Select((kind, index) => field.AddMonster(x: 14 + (3 * index), kind: kind))
            .OrderBy(monster => monster.body.Owner.Position.Y)
            .ToList();
        monsters[..^3].ForEach(monster => monster.Owner.Remove());
        monsters = monsters[^3..];
        field.AddHero(name);
        field.Player.HoldKeys(lift, 10);

        // Their legs shot off, with the titan as high as they let it climb: the torsos drop to the ground.
        foreach (var monster in monsters)
        {
            var hips = monster.body.Owner.Position.Y;
            var legs = monster.Owner.GetAllInChildren<RagdollBodyPart>().Where(limb => limb.Owner.Position.Y < hips - 0.5f);
            legs.Where(limb => !limb.requireForAlive).ToList().ForEach(leg => field.Hit(leg, damage: 100_000));
        }

        var view = Camera.Main;
        var lowestShare = float.PositiveInfinity;
        for (var frame = 0; frame < 40; frame++)
        {
            field.Wait(0.1f);
            var bottom = view.Owner.Position.Y - view.Size;
            var share = (monsters.Min(monster => monster.body.Owner.Position.Y) - bottom) / (2 * view.Size);
            lowestShare = MathF.Min(lowestShare, share);
        }

        Assert.InRange(lowestShare, 1 / 3f, 1);
    }

    [Theory]
    [InlineData("AstroGurnel")]
    [InlineData("CameraTitan")]
    public void A_flyer_let_go_holds_its_height_and_place_and_comes_back_to_it_when_knocked(string name)
    {
        using var field = new TestField();
        var root = field.AddHero(name).Owner;
        field.Player.HoldKeys(Keys.Up | Keys.Right, 1);
        field.Wait(2);
        var station = root.Position;

        // As a monster's jump or a blast would.
        foreach (var body in root.GetAllInChildren<Body>())
        {
            body.Velocity += new Vector2(12, -6);
        }

        field.Wait(8);

        Assert.Equal(station.Y, root.Position.Y, tolerance: 0.5f);
        Assert.Equal(station.X, root.Position.X, tolerance: 0.5f);
    }
}
