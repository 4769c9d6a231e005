using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests;

public sealed partial class TestField
{
    /// <summary>A monster that stands at <paramref name="x"/>. Unless it roams, it starts no walk or jump by itself.</summary>
    public RagdollController AddMonster(float x = 0, int? limbHealth = null, Monster? kind = null, bool roams = false)
    {
        var root = (kind ?? Rosters.JumbleJamboree[0]).Template.Spawn(new Vector2(x, 0));
        root.GetAllInChildren<RagdollBodyPart>().ForEach(limb => limb.currentHealth = limbHealth ?? limb.currentHealth);
        var monster = root.Require<RagdollController>();
        Wait(frames: 1);
        if (!roams)
        {
            monster.CancelWaits();
            monster.StopMove();
        }

        return monster;
    }

    /// <summary>A hit without force on the middle of a limb.</summary>
    public void Hit(RagdollBodyPart limb, int damage, damageElement element = damageElement.explosive, float radius = 2) =>
        limb.OnDamage(limb.Owner.Position, Vector2.UnitX, radius, 0, damage, element);
}
