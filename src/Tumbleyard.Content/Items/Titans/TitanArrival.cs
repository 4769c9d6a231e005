using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>Brings a titan in with a flash, and clear of the ground however low the tap was.</summary>
internal sealed class TitanArrival(float height) : Component
{
    private static readonly Template Flash = OneShot.Of(
        "Titan Arrival",
        Fx.Ring.Scaled(7),
        Fx.Glow.Scaled(7) with { Colors = [Hues.Ice] },
        Fx.Twinkles.Scaled(3) with { Burst = 14 });

    protected override void OnCreate() => Owner.Position = Owner.Position with { Y = MathF.Max(Owner.Position.Y, height) };

    protected override void OnStart()
    {
        Flash.Spawn(Owner.Position);
        SoundManager.Required.ForcePlaySFx(TitanSounds.PowerUp);
    }
}
