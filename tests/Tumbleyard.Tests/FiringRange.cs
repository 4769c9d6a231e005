using Tumbleyard.Content.Items.Military;

namespace Tumbleyard.Tests;

/// <summary>What the tests of the military hardware do on a field.</summary>
internal static class FiringRange
{
    /// <summary>Places an entry's template as the palette would, without a finger.</summary>
    public static T Place<T>(this TestField field, string itemName, float x, float y = 5)
        where T : class
    {
        var item = MilitaryFamily.Entries.Single(entry => entry.ItemName == itemName).Template.Spawn(new Vector2(x, y), 0);
        field.Wait(frames: 1);
        return item.Require<T>();
    }

    /// <summary>Selects an entry, and uses it with one touch through the points.</summary>
    public static void Use(this TestField field, string itemName, float seconds, params Vector2[] points)
    {
        field.Player.Select(itemName);
        field.Player.Drag(seconds, points);
    }

    /// <summary>
    /// Plays on, and notes when and where each component of a type is first seen, and how it moves a moment later.
    /// </summary>
    public static List<Sighting> Watch<T>(this TestField field, float seconds)
        where T : Component
    {
        var start = Clock.Now;
        Dictionary<T, Sighting> seen = [];
        while (Clock.Now - start < seconds)
        {
            foreach (var shot in field.All<T>())
            {
                var velocity = shot.Owner.Body?.Velocity ?? default;
                if (!seen.TryAdd(shot, new(Clock.Now - start, shot.Owner.Position, velocity)) && seen[shot].Velocity == default)
                {
                    seen[shot] = seen[shot] with { Velocity = velocity };
                }
            }

            field.Wait(frames: 1);
        }

        return [.. seen.Values];
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"{actual} is further than {within} from {expected}.");

    public static void AssertEvery(float seconds, int count, List<Sighting> shots)
    {
        Assert.Equal(count, shots.Count);
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.Equal(seconds, pair.Second.Time - pair.First.Time, tolerance: 0.04));
    }

    public sealed record Sighting(float Time, Vector2 Position, Vector2 Velocity);
}
