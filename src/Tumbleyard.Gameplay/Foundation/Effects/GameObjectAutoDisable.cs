namespace Fenwise.Lorquist;

/// <summary>Ends its object a fixed time after it is enabled.</summary>
public sealed class GameObjectAutoDisable : AutoDisable
{
    public float lifeTime = 1;

    public GameObjectAutoDisable() => destroy = true;

    protected override float Countdown => lifeTime;
}
