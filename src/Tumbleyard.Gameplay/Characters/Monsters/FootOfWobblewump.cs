using Tumbleyard.Gameplay.Characters.Monsters;

namespace Fenwise.Lorquist;

/// <summary>A limb like any other, which templates may use for feet.</summary>
public sealed class FootOfWobblewump : RagdollBodyPart;
