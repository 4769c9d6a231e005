using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>A box on the ground that sends up a show of random fireworks.</summary>
public sealed class FireworkLaucher : DisapearObject
{
    public required List<Template> fireworks;
    public int totalFirework = 10;
    public required SceneObject spawnPoint;

    /// <summary>The launch speed.</summary>
    public float pushForce;
    public AudioClip? fireworkLauchClip;

    /// <summary>A shell has left: the moment for recoil.</summary>
    public event Action? Fired;

    public async Routine LauchFirework()
    {
        await Seconds(1);
        for (var i = 0; i < totalFirework; i++)
        {
            SoundManager.Required.PlayFXSound(fireworkLauchClip);
            Gunfire.Shoot(Dice.Pick(fireworks), spawnPoint, new Vector2(Dice.Range(-0.25f, 0.25f), 1).Unit() * pushForce);
            Fired?.Invoke();
            await Seconds(Dice.Range(0.5f, 1));
        }

        Disapear();
    }

    protected override void OnStart()
    {
        Owner.Position = Owner.Position with { Y = 0 };
        _ = LauchFirework();
    }
}
