namespace Tumbleyard.Engine.Animation;

/// <summary>One number of an object that a clip can drive.</summary>
public sealed record Channel(Func<SceneObject, float> Read, Action<SceneObject, float> Write)
{
    public static readonly Channel Rotation = new(
        target => target.LocalRotation, (target, angle) => target.LocalRotation = angle);

    public static readonly Channel X = new(
        target => target.LocalPosition.X, (target, x) => target.LocalPosition = target.LocalPosition with { X = x });

    public static readonly Channel Y = new(
        target => target.LocalPosition.Y, (target, y) => target.LocalPosition = target.LocalPosition with { Y = y });

    public static readonly Channel ScaleX = new(
        target => target.LocalScale.X, (target, x) => target.LocalScale = target.LocalScale with { X = x });

    public static readonly Channel ScaleY = new(
        target => target.LocalScale.Y, (target, y) => target.LocalScale = target.LocalScale with { Y = y });
}
