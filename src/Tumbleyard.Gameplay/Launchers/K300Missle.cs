using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A missile that flies a low arc, goes straight on past its end, and bursts at the first thing it touches.</summary>
public sealed class K300Missle : BallisticMissile
{
    private const float CoastingSpeed = 15;

    public required Body rb;

    /// <summary>Two effects, started one after the other as the missile turns over.</summary>
    public required ParticleSystem[] directionFx;
    public required ParticleSystem trailFx;
    public AudioClip? missleFly;
    public bool hasSet;

    /// <summary>The normal of the surface that set it off.</summary>
    public Vector2 targetDirection;

    /// <param name="direction">The launcher's direction.</param>
    public void Active(int direction)
    {
        _direction = -direction;
        if (Owner.Parent is null)
        {
            return;
        }

        LeaveLauncher();
        middlepoint = startPoint + new Vector2(0, 20);
        _ = Lauch();
        rb.Enabled = true;
        _ = ShowDiectionFx();
        SoundManager.Required.PlayFXSound(missleFly);
    }

    public async Routine Lauch()
    {
        var t = 0f;
        while (t < 1)
        {
            var next = Advance(ref t);
            Steer(-_direction, ref hasSet);
            rb.MovePosition(next);
            await EndOfFrame();
        }

        rb.Velocity = Owner.Right * CoastingSpeed * -_direction;
    }

    public async Routine ShowDiectionFx()
    {
        await Seconds(0.25f);
        trailFx.Owner.SetActive(true);
        await Seconds(0.5f);
        directionFx[0].Play();
        await Seconds(0.25f);
        directionFx[1].Play();
        Owner.Require<Collider>().Enabled = true;
    }

    /// <summary>The effect stands on the struck surface, but the rays fan out from the missile, and only wound.</summary>
    public override void DoExplosive(Vector2 hitPosition)
    {
        ShowExplosion(hitPosition, Angles.OfUp(targetDirection));
        CastRays(Owner.Position, Blow.Wound);
        FinishExplosion();
        CameraDrag.Required.ShakeCamera(1);
    }

    protected override void OnContactBegin(Contact contact)
    {
        targetDirection = contact.Normal;
        DoExplosive(contact.Point);
    }
}
