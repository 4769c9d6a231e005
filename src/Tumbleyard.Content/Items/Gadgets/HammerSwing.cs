using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>Raises a hinged hammer and brings it down, a few times over, and then lets the item fade.</summary>
/// <param name="hammer">Upright at 0 degrees; it strikes clockwise.</param>
/// <param name="face">The middle of its striking face.</param>
/// <param name="impact">Shown where a blow ends.</param>
/// <param name="sound">Played with it.</param>
public sealed class HammerSwing(Body hammer, SceneObject face, Template impact, AudioClip sound) : Component
{
    private const int Blows = 3;
    private const float RaisedAngle = 28;
    private const float LandedAngle = -84;
    private const float Acceleration = 2600;

    protected override void OnStart() => _ = Swing();

    private async Routine Swing()
    {
        for (var i = 0; i < Blows; i++)
        {
            await Raise(seconds: 0.6f);
            await Strike();
            await Seconds(0.45f);
        }

        hammer.Enabled = false;
        Owner.Require<DisapearObject>().Disapear();
    }

    private async Routine Raise(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.Step)
        {
            hammer.AngularVelocity = (RaisedAngle - hammer.Rotation) * 6;
            await NextPhysicsStep();
        }
    }

    // Gathering speed instead of following a curve lets a monster stop the blow, where it would be driven into the ground.
    private async Routine Strike()
    {
        for (var left = 0.45f; left > 0 && hammer.Rotation > LandedAngle; left -= Clock.Step)
        {
            var speed = hammer.AngularVelocity -= Acceleration * Clock.Step;
            await NextPhysicsStep();
            if (hammer.AngularVelocity > speed / 2)
            {
                break;
            }
        }

        if (face.IsPresent() && hammer.IsPresent())
        {
            impact.Spawn(face.Position);
            SoundManager.Required.ForcePlaySFx(sound);
            CameraDrag.Required.ShakeCamera(0.4f);
        }
    }
}
