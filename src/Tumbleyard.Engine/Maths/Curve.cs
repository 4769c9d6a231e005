namespace Tumbleyard.Engine.Maths;

/// <summary>A value by time: straight lines between keys in rising order, level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Scalars.Fraction(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys[^1].Value;
    }
}
