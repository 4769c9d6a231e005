/*
 * Builds an anonymous object that describes the run at this moment: its scene, bodies, characters
 * and interface. Of gathers the parts, and the Describe overloads, chosen by argument type, turn a
 * camera, monster, civilian or hero into a few plain values. Height and Hash boil many objects
 * down to one value each. Nothing is stored between calls, so two reports can be compared only by
 * what they contain.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Reports;

/// <summary>The report of what can be seen of the game at one moment.</summary>
internal static class GameState
{
    /// <summary>
    /// What is absent shows as null, such as the camera or a hero under control, while missing
    /// toasts give an empty list. If several heroes are under control, the last one found is
    /// described. Component counts are sorted by ordinal name, so their order does not depend on
    /// the order in which the scene yields them.
    /// </summary>
    public static object Of(Run run) => new
    {
        Time = Math.Round(Clock.Now, 3),
        Scene = run.Scenes.ActiveName,
        Faults = run.Faults.Count,
        Objects = run.Scenes.Roots.Sum(CountObjects),
        Hash = Hash(run.Physics.Bodies),
        Camera = run.Scenes.Find<Camera>() is { } camera ? Describe(camera) : null,
        Screen.Selected,
        Monsters = Characters.Monsters.ConvertAll(Describe),
        Civilians = Characters.Civilians.ConvertAll(Describe),
        Hero = Characters.Heroes.FindLast(hero => hero.isControlling) is { } steered ? Describe(steered) : null,
        Glares = run.Scenes.FindAll<MonsterLaserLine>().Count(eye => eye.isActive),
        Components = new SortedDictionary<string, int>(
            run.Scenes.FindAll<Component>().CountBy(component => component.GetType().Name).ToDictionary(),
            StringComparer.Ordinal),
        Buttons = Screen.Buttons.ConvertAll(button => button.Owner.Name),
        Toasts = ToastMessageLogger.IfExists?.Owner.GetAllInChildren<Label>().ConvertAll(toast => toast.Text) ?? [],
        Screen.Advert,
    };

    private static object Describe(Camera camera) => new { camera.Owner.Position.X, camera.Owner.Position.Y, camera.Size };

    /// <summary>
    /// Health and height cover only the limbs still attached, so both can drop when a limb comes
    /// off. The angle is brought into -180 to 180 degrees: 350 becomes -10 and 725 becomes 5.
    /// </summary>
    private static object Describe(RagdollController monster)
    {
        var torso = monster.body.Owner;
        var limbs = Characters.AttachedLimbs(monster);
        return new
        {
            torso.Position.X,
            torso.Position.Y,
            Angle = MathF.IEEERemainder(torso.Rotation, 360),
            Alive = monster.isAlive,
            Limbs = limbs.Count,
            Health = limbs.Sum(limb => limb.currentHealth),
            Height = Height(limbs.Select(limb => limb.Owner)),
        };
    }

    private static object Describe(SpineRagdollCharacter civilian) => new
    {
        civilian.Position.X,
        civilian.Position.Y,
        Alive = civilian.Owner.Require<RagdollCivilHealth>().isAlive,
        civilian.Ragdolled,
        Height = Height(civilian.Owner.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Owner)),
    };

    private static object Describe(RagdollCharacter hero)
    {
        // Dead segments are dropped first and count in none of the figures below. With living
        // vital segments at 40 and 15 the weakest is 15; with none left it is 0, because
        // DefaultIfEmpty supplies a zero where Min would throw.
        var segments = Array.FindAll(hero.RagdollPaths, segment => segment.isAlive);
        var vital = segments.Where(segment => segment.requireForAlive).Select(segment => segment.currentHealth);
        return new
        {
            hero.Owner.Position.X,
            hero.Owner.Position.Y,
            Alive = hero.isAlive,
            Segments = segments.Length,
            Health = segments.Sum(segment => segment.currentHealth),

            // The health of the segment whose death would end it.
            Weakest = vital.DefaultIfEmpty().Min(),
            Height = Height([
                .. segments.Select(segment => segment.Owner),
                .. hero.Owner.GetAllInChildren<RagdollTitanPath>().Select(picture => picture.Owner),
            ]),
        };
    }

    /// <summary>The height of the box round the pictures on these objects, in world units.</summary>
    private static float Height(IEnumerable<SceneObject> parts)
    {
        // Parts without a sprite renderer, or whose renderer is not running or has no sprite, add
        // nothing. Boxes from 0 to 2 and from 1.5 to 4.25 join into a height of 4.25; no boxes at
        // all give 0.
        var boxes = parts.Select(part => part.Get<SpriteRenderer>()).OfType<SpriteRenderer>()
            .Where(picture => picture.IsRunning && picture.Sprite is not null).Select(picture => picture.Bounds).ToList();
        return boxes.Count == 0 ? 0 : MathF.Round(boxes.Aggregate((a, b) => a.Joined(b)).Size.Y, 2);
    }

    /// <summary>
    /// Counts the object itself and everything below it: a root with two childless children is 3.
    /// </summary>
    private static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);

    private static string Hash(IEnumerable<Body> bodies)
    {
        // The exact bits of each pose go in, in the order of the bodies, so the slightest drift or
        // a changed order alters the hash. The first 8 bytes of the digest are kept, as 16 hex
        // digits.
        float[] poses = [.. bodies.SelectMany(body => (float[])[body.Position.X, body.Position.Y, body.Rotation])];
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())), 0, 8);
    }
}
