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

    /// <summary>The number on one object.</summary>
    internal abstract Port On(SceneObject target);

    internal abstract class Port
    {
        public abstract float Read();

        public abstract void Write(float value);
    }

    private sealed class Held<T>(Func<SceneObject, T?> find, Func<T, float> read, Action<T, float> write) : Channel
        where T : Entity
    {
        internal override Port On(SceneObject target) => new HolderPort(this, target);

        private sealed class HolderPort(Held<T> channel, SceneObject target) : Port
        {
            private T? _holder = channel.Find(target);

            // Found again only once the last one is gone, such as a balance that left with its limb.
            private T? Holder => _holder.IsPresent() ? _holder : _holder = channel.Find(target).IfPresent();

            public override float Read() => Holder is { } holder ? channel.Read(holder) : 0;

            public override void Write(float value)
            {
                if (Holder is { } holder)
                {
                    channel.Write(holder, value);
                }
            }
        }

        private T? Find(SceneObject target) => find(target);

        private float Read(T holder) => read(holder);

        private void Write(T holder, float value) => write(holder, value);
    }
}
