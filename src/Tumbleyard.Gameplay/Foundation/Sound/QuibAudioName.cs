namespace Tumbleyard.Gameplay.Foundation.Sound;

/// <summary>The short sounds of the supernatural powers.</summary>
public enum QuibAudioName
{
    LaserSword = 0,
    LightingBallHit = 1,
    LightingBallExplode = 2,
    GrombleScientistLaser = 3,
}
