using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Playtest.Driving;

/// <summary>Finds the characters on the current run's field.</summary>
public static class Characters
{
    /// <summary>The heaviest body of each character.</summary>
    public static IEnumerable<SceneObject> MainBodies() => Run.Current.Scenes.FindAll<DamageableObject>()
        .Where(part => part is not RagdollCivilHealth && part.Owner.Body is not null)
        .GroupBy(part => part.Owner.Root, part => part.Owner)
        .Select(parts => parts.First());

    /// <summary>The torso of each civilian, whether it walks or tumbles.</summary>
    public static IEnumerable<SceneObject> Civilians() =>
        Run.Current.Scenes.FindAll<SkeletonRagdoll>().Select(civilian => civilian.RootBody.Owner);

    public static Vector2? NearestMonster(float x) => MainBodies().MinBy(body => MathF.Abs(body.Position.X - x))?.Position;
}
