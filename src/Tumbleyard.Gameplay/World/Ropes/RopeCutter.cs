using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>Cuts the rope links that a held pointer passes over.</summary>
public sealed class RopeCutter : Component
{
    protected override void OnFrame()
    {
        if (Run.Current.Input.Touches is [{ IsOver: false } touch, ..]
            && Query.Point(Camera.Main.ScreenToWorld(touch.Position)) is { Owner.Tag: TagAndLayer.LinkTag } link)
        {
            link.Owner.Remove();
        }
    }
}
