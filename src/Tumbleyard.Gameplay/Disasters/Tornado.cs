using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Crosses the view along the ground. What it does to bodies is up to its template.</summary>
public sealed class Tornado : DisapearObject
{
    public int direction;
    public float disapearTime = 5;
    public float speed = 25;

    /// <summary>Moves it to the edge of the view on the side of the world's middle where it was placed.</summary>
    public void RandomPosition()
    {
        direction = Owner.Position.X > 0 ? -1 : 1;
        Owner.Position = new Vector2(ScreenEdge.X(direction), 0);
    }

    protected override void OnStart()
    {
        RandomPosition();
        After(disapearTime, Disapear);
    }

    protected override void OnFrame() => Owner.Position += Owner.Right * (direction * speed * Clock.Delta);
}
