namespace Tumbleyard.Engine.Maths;

/// <summary>A placement on the plane: scale first, then rotation, then position. It never shears.</summary>
public readonly record struct Pose
{
    public static readonly Pose Identity = new(Vector2.Zero, 0, Vector2.One);

    public Pose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        Scale = scale;
        Right = rotation == 0 ? Vector2.UnitX : Angles.Direction(rotation);
    }

    public Vector2 Position { get; init; }

    /// <summary>In degrees.</summary>
    public float Rotation { get; }

    public Vector2 Scale { get; init; }

    /// <summary>The direction of <see cref="Rotation"/>. A negative scale does not reverse it.</summary>
    public Vector2 Right { get; }

    /// <summary>-1 when mirrored, where turns run the other way; otherwise 1.</summary>
    public float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Position + (local * Scale).RotatedBy(Right);

    public Vector2 ToLocal(Vector2 world) => Unscale((world - Position).RotatedBy(Right with { Y = -Right.Y }));

    /// <summary>Where a child with the given local placement stands.</summary>
    public Pose Place(Vector2 position, float rotation, Vector2 scale) => rotation == 0
        ? this with { Position = ToWorld(position), Scale = Scale * scale }
        : new Pose(ToWorld(position), Rotation + (Handedness * rotation), Scale * scale);

    // Something shrunk to nothing has no inside to measure.
    internal Vector2 Unscale(Vector2 vector) => new(Scale.X == 0 ? 0 : vector.X / Scale.X, Scale.Y == 0 ? 0 : vector.Y / Scale.Y);
}
