using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>A fading item that is aimed while the finger that placed it stays down, and acts on the first release.</summary>
public abstract class AimedItem : DisapearObject
{
    public required LineRenderer lineRenderer;
    public bool onPrepare = true;
    public Vector2 startPoint;
    public Vector2 endPoint;

    public void OnFirstPointUp(Vector2 position)
    {
        if (onPrepare)
        {
            onPrepare = false;
            lineRenderer.Enabled = false;
            OnAimed();
        }
    }

    protected abstract void OnAimed();

    protected override void OnStart()
    {
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
    }

    protected override void OnFrame()
    {
        if (onPrepare)
        {
            DragAim.Track(Owner, lineRenderer, out startPoint, ref endPoint);
        }
    }

    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);
}
