using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>The supernatural powers of the palette, and what their rules load by path or play by name.</summary>
public static class SupernaturalFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        ShockWaveItem.Entry, PlasmaOrbItem.Entry, LaserSwordItem.Entry, PoisonRootsItem.Entry,
        GeyserItem.Entry, WarpGateItem.Entry, GravityBeamItem.Entry, ScientistItem.Entry,
    ];

    public static readonly AudioClipEntry[] NamedSounds =
    [
        new(QuibAudioName.LaserSword, SupernaturalSounds.SwordCut),
        new(QuibAudioName.LightingBallHit, Sounds.Zap),
        new(QuibAudioName.LightingBallExplode, SupernaturalSounds.OrbBurst),
        new(QuibAudioName.GrombleScientistLaser, SupernaturalSounds.EyeLaser),
    ];
}
