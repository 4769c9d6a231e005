using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>Two halves that the finger pulls apart, and that fly into each other when it lets go.</summary>
public sealed class Magnet : Component
{
    public Vector2 startPoint;
    public bool onPrepare = true;

    /// <summary>The speed of each half.</summary>
    public float pullForce = 50;

    /// <summary>The half that stays where the magnet was placed.</summary>
    public required Body N;

    /// <summary>The half that follows the finger.</summary>
    public required Body S;

    public void OnFirstPointUp(Vector2 position)
    {
        if (onPrepare)
        {
            onPrepare = false;
            SetSolid(true);
        }
    }

    protected override void OnStart()
    {
        startPoint = Owner.Position;
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
        SetSolid(false);
    }

    protected override void OnFrame()
    {
        if (N.IsRemoved && S.IsRemoved)
        {
            Owner.Remove();
        }

        if (N.IsRemoved || S.IsRemoved)
        {
            return;
        }

        if (onPrepare)
        {
            N.MovePosition(startPoint);
            S.MovePosition(Finger.Point);
            N.Owner.Rotation = S.Owner.Rotation = Angles.Of(Finger.Point - startPoint);
        }
        else
        {
            S.Velocity = (N.Position - S.Position).Unit() * pullForce;
            N.Velocity = -S.Velocity;
        }
    }

    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);

    private void SetSolid(bool isSolid)
    {
        foreach (var half in (ReadOnlySpan<Body>)[N, S])
        {
            half.IfPresent()?.Owner.Get<Collider>()?.Enabled = isSolid;
        }
    }
}
