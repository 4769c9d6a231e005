using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>What items that aim by themselves aim at.</summary>
public static class Quarry
{
    /// <summary>The body limb of the scene's first monster, dead or alive.</summary>
    public static SceneObject? FirstMonsterBody() => Run.Current.Scenes.Find<RagdollController>()?.body.Owner.IfPresent();

    /// <summary>Where that body is now, or the origin on an empty field.</summary>
    public static Vector2 Position() => FirstMonsterBody()?.Position ?? Vector2.Zero;
}
