namespace Tumbleyard.Content.Items.Military;

/// <summary>The launchers, artillery, aircraft and guns, in palette order. The last four are shown on other tabs.</summary>
public static class MilitaryFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        TankItem.Entry,
        TripleGunItem.Entry,
        JetItem.Entry,
        GuidedMissileItem.Entry,
        GunshipItem.Entry,
        BazookaItem.Entry,
        BomberItem.Entry,
        DroneItem.Entry,
        RocketArtilleryItem.Entry,
        MissileBatteryItem.Entry,
        MissileTruckItem.Entry,
        FlyerItem.Entry,
        SaucerItem.Entry,
        FireworksItem.Entry,
        MagnetItem.Entry,
    ];
}
