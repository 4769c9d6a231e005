using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>A bomber that crosses the sky from the tapped side, and carpets the field.</summary>
public sealed class C130Hercules : DisapearObject
{
    /// <summary>+1 flying right, -1 flying left.</summary>
    public int direction;
    public required SpriteRenderer sprt;
    public int minHeight = 20;
    public float speed = 15;
    public int totalBomb = 20;
    public int droped;
    public required SceneObject dropPoint;
    public required Template bombPrefab;

    /// <summary>Time since the last bomb. Starting below zero holds the first one until the plane is in view.</summary>
    public float deltaBomb = -0.5f;
    public float bombDuration = 0.1f;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public void SpawnSubBomb()
    {
        if (droped >= totalBomb)
        {
            return;
        }

        droped++;
        var bomb = bombPrefab.Spawn(dropPoint.Position, 0).Require<Body>();
        bomb.Velocity = 10 * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, -0.5f));
        bomb.AddTorque(Dice.Range(-100f, 100f));
    }

    protected override void OnStart()
    {
        direction = ScreenEdge.Enter(Owner, ScreenEdge.AtLeast(Owner.Position.Y, minHeight));
        sprt.Enabled = true;
        After(2, Disapear);
    }

    protected override void OnFrame()
    {
        Owner.Position += Owner.Right * direction * speed * Clock.Delta;
        deltaBomb += Clock.Delta;
        if (deltaBomb > bombDuration)
        {
            deltaBomb = 0;
            SpawnSubBomb();
        }
    }
}
