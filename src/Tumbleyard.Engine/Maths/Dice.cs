namespace Tumbleyard.Engine.Maths;

/// <summary>The current run's chance.</summary>
public static class Dice
{
    /// <summary>The stream that decides what happens.</summary>
    public static RandomStream Rules => Run.Current.Rules;

    /// <summary>The stream for what is only seen or heard, so that a new spark does not change a monster's next jump.</summary>
    public static RandomStream Looks => Run.Current.Looks;

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Rules.Pick(choices);
}
