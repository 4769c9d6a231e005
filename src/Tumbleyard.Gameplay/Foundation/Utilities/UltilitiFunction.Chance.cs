/*
 * Coin flips, percentage rolls, random picks and vectors come from the shared Dice, while the
 * shuffle draws from a stream of its own.
 */
namespace Fenwise.Lorquist;

public static partial class UltilitiFunction
{
    public static int RandomNegativeOrPositiveNumber() => TrueOrFasle() ? 1 : -1;

    public static T GetRandomElement<T>(List<T> list) => Dice.Pick(list);

    public static T GetRandomElement<T>(T[] array) => Dice.Pick(array);

    public static bool TrueOrFasle() => Dice.Range(0, 2) == 0;

    public static bool GetTrueOrFalse() => Dice.Range(0, 2) == 1;

    public static bool GetRandom(int _percent) => Dice.Range(0, 100) < _percent;

    /// <summary>
    /// A percent outside 0 to 100 gives false; 25 succeeds when the draw falls below 0.25.
    /// </summary>
    public static bool GetRandom(float _percent) => _percent is >= 0 and <= 100 && Dice.Range(0f, 1f) < _percent / 100;

    public static Vector2 GetRandomVector2(float min, float max) => new(Dice.Range(min, max), Dice.Range(min, max));

    public static void ShuffleList<T>(List<T> list, int times)
    {
        // Seeded from the game's clock and not the wall's, so that a run still repeats.
        var random = new RandomStream(Clock.Calendar.Ticks);
        for (var pass = 0; pass < times; pass++)
        {
            for (var i = 0; i < list.Count; i++)
            {
                // Drawing only from i onward leaves the places already filled alone, so a single
                // pass reaches the whole list.
                var j = random.Range(i, list.Count);
                (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }
}
