using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests;

/// <summary>What tests ask about a monster.</summary>
public static class MonsterProbes
{
    extension(RagdollController monster)
    {
        public bool IsUpright => MathF.Abs(Angles.Gap(0, monster.body.Owner.Rotation)) < 30;

        /// <summary>Of all its limbs together.</summary>
        public int Health => monster.Owner.GetAllInChildren<RagdollBodyPart>().Sum(limb => limb.currentHealth);

        /// <summary>By the id of its part, such as "arm-l".</summary>
        public RagdollBodyPart Limb(string name) =>
            monster.totalPart.Single(part => part.Name == name).Require<RagdollBodyPart>();
    }

    extension(RagdollBodyPart limb)
    {
        public bool IsJointed => limb.joint.IsPresent();
    }
}
