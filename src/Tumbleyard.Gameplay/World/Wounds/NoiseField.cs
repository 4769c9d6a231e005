namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>Noise by pixel, from a table: one blast wounds many limbs in a frame.</summary>
internal sealed class NoiseField
{
    private const int TableSize = 256;

    private readonly Func<int, int, float> _noise;
    private readonly float[] _table = new float[TableSize * TableSize];

    private NoiseField(Func<int, int, float> noise)
    {
        _noise = noise;
        for (var i = 0; i < _table.Length; i++)
        {
            _table[i] = noise(i % TableSize, i / TableSize);
        }
    }

    public float this[int x, int y] => x < TableSize && y < TableSize ? _table[(y * TableSize) + x] : _noise(x, y);

    /// <summary>Moved after scaling.</summary>
    public static NoiseField Scaled(float scale, float dx, float dy) =>
        new((x, y) => Noise.Perlin((x * scale) + dx, (y * scale) + dy));

    /// <summary>Moved by whole pixels before scaling.</summary>
    public static NoiseField Shifted(int dx, int dy, float scale) =>
        new((x, y) => Noise.Perlin((x + dx) * scale, (y + dy) * scale));
}
