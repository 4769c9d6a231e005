namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>The pinned end of a rope: fixed in place unless it is grabbed.</summary>
public sealed class DragablePin : Component
{
    public SceneObject? Rope;
    public Body? rb;

    public void BeginGrab(Vector2 pos) => Hold(BodyType.Dynamic);

    public void EndGrab(Vector2 pos) => Hold(BodyType.Static);

    protected override void OnStart() => rb = Owner.Body;

    protected override void OnRemove() => Rope?.Remove();

    private void Hold(BodyType type)
    {
        if (rb.IsPresent())
        {
            rb.Type = type;
            rb.FreezesRotation = true;
        }
    }
}
