/*
 * Runs two endless routines from OnEnable: one waits and then fires the laser while the head
 * sweeps, the other glides to random points within the camera's bounds. Neither ends by itself; a
 * random lifetime removes the object, and OnDisable cancels the waits. The head turns beside the
 * ray casting, which reads the eye's pose afresh each frame.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>A flyer that roams the sky and sweeps the field with an eye laser.</summary>
public sealed class GrombleScientist : Component
{
    /// <summary>How long each laser sweep is in coming.</summary>
    public const float AttackDelay = 3.54f;

    private const float LaserRange = 50;
    private const float SweepAngle = -154;
    private const float TurnSeconds = 1.25f;
    private const int HitFramesPerBlast = 5;

    private SceneObject headAxis = null!;
    private LineRenderer eyeLaser = null!;
    private SceneObject eyeLaserHit = null!;
    private AudioSource voiceSound = null!;

    private static ExplodeInfo explodeInfo => Run.Local<Shared>().Blast;

    public void StartAttack()
    {
        if (Owner.IsActive)
        {
            _ = EyeLaserAutoAttack();
            _ = MoveRoamAuto();
        }
    }

    public async Routine EyeLaserAutoAttack()
    {
        while (true)
        {
            await Seconds(AttackDelay);
            _ = SweepHead();
            ShowLaser(true);
            MiniAudio.Required.Play(QuibAudioName.GrombleScientistLaser);
            // Four turns of 1.25 seconds make 5 seconds, the time that SweepHead takes to swing
            // out and back twice.
            await UpdateEyeLaser(4 * TurnSeconds);
            ShowLaser(false);
        }
    }

    public async Routine UpdateEyeLaser(float duration)
    {
        var hitFrames = 0;
        // Time is taken off before the test, so the frame that uses up the rest casts no ray.
        while ((duration -= Clock.Delta) > 0)
        {
            var eye = eyeLaser.Owner.Position;
            // The sign of the scale turns the beam round with a mirrored flyer.
            var direction = eyeLaser.Owner.Right * Owner.LocalScale.X;
            var hit = Query.Ray(eye, direction, LaserRange, TagAndLayer.LaserHitLayerMask);
            var end = hit?.Point ?? eye + (direction * LaserRange);
            eyeLaser.SetEnds(eye, end);
            eyeLaserHit.Position = end;
            // Only frames with a hit are counted, so the 1st, 6th and 11th of them set off a
            // blast. A miss neither advances nor resets the count.
            if (hit is not null && hitFrames++ % HitFramesPerBlast == 0)
            {
                // The blast settings are one shared object, so the position must be set before
                // each explosion.
                explodeInfo.position = end;
                CreateExplode.Explode(explodeInfo);
            }

            await NextFrame();
        }
    }

    public async Routine MoveRoamAuto()
    {
        var camera = CameraDrag.Required;
        // Read once, so later changes to the camera's limits do not reach this flyer.
        var (minX, maxX, minY, maxY) = (camera.minX, camera.maxX, camera.minY, camera.maxY);
        while (true)
        {
            var target = new Vector2(Dice.Range(minX, maxX), Dice.Range(minY, maxY));
            var ahead = target.X - Owner.Position.X;
            // A negative product means that the target lies behind: at x = 10 with scale 1, a
            // target at x = 4 gives -6 and the scale becomes -1. A product of zero keeps the
            // facing, so the scale is not set to 0.
            if (ahead * Owner.LocalScale.X < 0)
            {
                Owner.LocalScale = Owner.LocalScale with { X = MathF.Sign(ahead) };
            }

            // The move takes 1.25 of the 2.75 seconds, which leaves 1.5 of hovering.
            _ = Owner.MoveTo(target, 1.25f, Ease.InOutSine);
            await Seconds(2.75f);
        }
    }

    public void DestroySelf() => Owner.Remove();

    protected override void OnCreate()
    {
        headAxis = Owner.RequireChild("headAxis");
        eyeLaser = Owner.RequireChild("eyeLaser").Require<LineRenderer>();
        eyeLaserHit = Owner.RequireChild("eyeLaserHit");
        ShowLaser(false);
        voiceSound = Owner.Require<AudioSource>();
    }

    protected override void OnEnable()
    {
        StartAttack();
        // Removal falls within the first laser, which starts at about 3.54 seconds and would run
        // until 8.54.
        Owner.After(Dice.Range(5.5f, 7.75f), DestroySelf);
        voiceSound.Play(delay: 1.222f);
    }

    protected override void OnDisable() => CancelWaits();

    private async Routine SweepHead()
    {
        for (var i = 0; i < 2; i++)
        {
            await headAxis.RotateLocalTo(SweepAngle, TurnSeconds, Ease.InOutSine);
            await headAxis.RotateLocalTo(0, TurnSeconds, Ease.InOutSine);
        }
    }

    private void ShowLaser(bool isShown)
    {
        eyeLaser.Owner.SetActive(isShown);
        eyeLaserHit.SetActive(isShown);
    }

    private sealed class Shared
    {
        public ExplodeInfo Blast { get; } =
            new(Vector2.Zero, radius: 1.44f, strength: 1.24f, force: 5000, damage: 100, damageElement.explosive);
    }
}
