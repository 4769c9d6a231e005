using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A truck that idles just inside the view, drives on for a moment, and launches what it carries.</summary>
public abstract class MissileLauncher : WheeledVehicle
{
    public async Routine LetsGo()
    {
        await Seconds(RandomSpell());
        await DriveIn(RandomSpell());
    }

    /// <summary>The launch phase.</summary>
    public abstract Routine Active();

    protected override void OnStart()
    {
        direction = ScreenEdge.Enter(Owner, height: 1, inset: 5);
        _ = LetsGo();
    }

    protected override void OnHalted() => _ = Active();

    private static float RandomSpell() => MathF.Truncate(Dice.Range(1f, 2f) * 1000) / 1000;
}
