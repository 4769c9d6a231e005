using Fenwise.Lorquist;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>The supernatural powers of the palette, and what their rules load by path or play by name.</summary>
public static class SupernaturalFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        Shock.Entry, PlasmaOrb.Entry, Sword.Entry, Roots.Entry, Geyser.Entry, Gate.Entry, GravityBeam.Entry, Scientist.Entry,
    ];

    public static readonly AudioClipEntry[] NamedSounds =
    [
        new(QuibAudioName.LaserSword, SupernaturalSounds.SwordCut),
        new(QuibAudioName.LightingBallHit, Sounds.Zap),
        new(QuibAudioName.LightingBallExplode, SupernaturalSounds.OrbBurst),
        new(QuibAudioName.GrombleScientistLaser, SupernaturalSounds.EyeLaser),
    ];
}
