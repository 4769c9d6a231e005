namespace Tumbleyard.Content;

/// <summary>Drawing orders in the world, back to front. Add a little for a piece that must lie over its neighbours.</summary>
public static class Depth
{
    public const int Background = -1000;
    public const int Ground = -500;
    public const int Shadow = -400;
    public const int Prop = -300;

    /// <summary>Volcanoes, gates and other things that characters walk in front of.</summary>
    public const int Scenery = -200;

    public const int Monster = 0;
    public const int Civilian = 100;
    public const int Titan = 200;
    public const int Item = 300;
    public const int Effect = 400;

    /// <summary>Aim lines and drawn paths.</summary>
    public const int Guide = 500;
}
