namespace Tumbleyard.Engine.Animation;

/// <summary>One number of an object, or of one of its components, that a clip can drive.</summary>
public abstract class Channel
{
    public static readonly Channel Rotation = Of(
        static target => target.LocalRotation, static (target, angle) => target.LocalRotation = angle);

    public static readonly Channel X = Of(
        static target => target.LocalPosition.X,
        static (target, x) => target.LocalPosition = target.LocalPosition with { X = x });

    public static readonly Channel Y = Of(
        static target => target.LocalPosition.Y,
        static (target, y) => target.LocalPosition = target.LocalPosition with { Y = y });

    public static readonly Channel ScaleX = Of(
        static target => target.LocalScale.X, static (target, x) => target.LocalScale = target.LocalScale with { X = x });

    public static readonly Channel ScaleY = Of(
        static target => target.LocalScale.Y, static (target, y) => target.LocalScale = target.LocalScale with { Y = y });

    /// <summary>A number of the object itself.</summary>
    public static Channel Of(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new Held<SceneObject>(static target => target, read, write);

    /// <summary>
    /// A number of the object's first component of a kind. It is looked up once, not at every frame: a crowd drives
    /// thousands of them. While the object has none, nothing is driven and the number reads as 0.
    /// </summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write)
        where T : Component => new Held<T>(static target => target.Get<T>(), read, write);

    /// <summary>What carries the number on an object, if anything does.</summary>
    internal abstract Entity? Find(SceneObject target);

    internal abstract float Read(Entity holder);

    internal abstract void Write(Entity holder, float value);

    private sealed class Held<T>(Func<SceneObject, T?> find, Func<T, float> read, Action<T, float> write) : Channel
        where T : Entity
    {
        internal override Entity? Find(SceneObject target) => find(target);

        internal override float Read(Entity holder) => read((T)holder);

        internal override void Write(Entity holder, float value) => write((T)holder, value);
    }
}
