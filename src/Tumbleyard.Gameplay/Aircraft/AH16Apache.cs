using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>A gunship that edges in on the side away from the first monster, and fires one burst at it.</summary>
public sealed class AH16Apache : DisapearObject
{
    public SceneObject? targetObject;
    public Vector2 startPoint;
    public Vector2 subPoint;
    public Vector2 targetPoint;

    /// <summary>+1 at the left edge, -1 at the right.</summary>
    public int direction;
    public float deltaMove;
    public bool isIniting = true;
    public AudioClip? shotSound;
    public required Template bulletPrefab;
    public float bulletForce;
    public required SceneObject shotPoint;

    /// <summary>A shot has left: the moment for a flash.</summary>
    public event Action? Fired;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public void Findtarget() => targetObject = Quarry.FirstMonsterBody();

    public Vector2 RandomPosition()
    {
        var camera = Camera.Main.Owner.Position;
        var inward =
            targetObject is null ? ScreenEdge.DirectionFrom(Owner.Position.X) : targetObject.Position.X < camera.X ? -1 : 1;
        return new Vector2(ScreenEdge.X(inward), camera.Y + Dice.Range(-1f, 1f));
    }

    /// <summary>Where to hover after entering at <paramref name="initPos"/>. It also settles <see cref="direction"/>.</summary>
    public Vector2 RandomTargetPosition(Vector2 initPos)
    {
        direction = ScreenEdge.DirectionFrom(initPos.X);
        return new Vector2(ScreenEdge.X(direction, inset: 3), Dice.Range(5f, 15f));
    }

    /// <summary>The burst.</summary>
    public async Routine CreatBullet()
    {
        for (var left = Dice.Range(5, 10); left > 0; left--)
        {
            Gunfire.Shoot(bulletPrefab, shotPoint, Owner.Right * bulletForce * direction);
            SoundManager.Required.PlayFXSound(shotSound);
            Fired?.Invoke();
            await Seconds(0.25f);
        }

        Disapear();
    }

    protected override void OnStart()
    {
        Findtarget();
        Owner.Position = startPoint = RandomPosition();
        targetPoint = RandomTargetPosition(startPoint);
        subPoint = (startPoint + targetPoint) / 2;

        // With no monster to turn to, it must still face the way that it fires.
        Owner.LocalScale = new Vector2(direction, 1);
    }

    protected override void OnFrame()
    {
        if (!isIniting)
        {
            return;
        }

        if (targetObject.IsPresent())
        {
            Face(targetObject.Position - Owner.Position);
        }
        else
        {
            Findtarget();
        }

        deltaMove += 0.5f * Clock.Delta;
        if (deltaMove < 1)
        {
            Owner.Position = CalculateBezierPoint(deltaMove, startPoint, subPoint, targetPoint);
        }
        else
        {
            isIniting = false;
            _ = CreatBullet();
        }
    }

    private void Face(Vector2 toTarget)
    {
        var facing = toTarget.X < 0 ? -1 : 1;
        Owner.LocalScale = new Vector2(facing, 1);
        Owner.Rotation = Angles.Of(toTarget * facing);
    }
}
