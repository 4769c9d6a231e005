namespace Tumbleyard.Gameplay.World;

/// <summary>The monster themes, as the home screen's cards store them and the spawners choose their rosters by them.</summary>
public static class ThemeKeys
{
    public const string JumbleJamboree = "JUMBLE_JAMBOREE";
    public const string GlenmireOfRumpus = "GLENMIRE_OF_RUMPUS3";
    public const string KlonkKlonkKlonk = "KLONK_KLONK_KLONK";
    public const string GrimZappo = "GRIM_ZAPPO";
    public const string Wublets = "WUBLETS";
}
