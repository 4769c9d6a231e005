using Tumbleyard.Content.Items.Titans;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests;

public sealed partial class TestField
{
    /// <summary>A hero that has taken control and settled, from a tap on the ground.</summary>
    public RagdollCharacter AddHero(string itemName, float x = 0)
    {
        var root = TitanFamily.Entries.Single(entry => entry.ItemName == itemName).Template.Spawn(new Vector2(x, 0.5f));
        Wait(0.5f);
        return root.Require<RagdollCharacter>();
    }

    /// <summary>Turns the steered hero to a side with a tap of a key.</summary>
    public void Face(int side) => Player.HoldKeys(side > 0 ? Keys.Right : Keys.Left, 0.05f);

    /// <summary>Holds the attack stick in a direction. No direction lets go.</summary>
    public void Aim(Vector2 direction) => Player.Stick(Screen.AttackStick, direction);
}
