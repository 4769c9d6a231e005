namespace Tumbleyard.Engine.Particles;

/// <summary>One particle, in the world or local to its system.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public int SpriteIndex;
    public Color Color;

    /// <summary>A new particle from an emitter at <paramref name="pose"/>, heading into the given share of its fan.</summary>
    public static Particle Born(ParticleSettings settings, in Pose pose, Interval sector, RandomStream chance)
    {
        var heading = Angles.Direction(settings.Direction + (settings.Spread * (sector.Draw(chance) - 0.5f)));
        var scatter = settings.Area * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f));
        var course = (heading * pose.Scale).RotatedBy(pose.Right);
        return new Particle
        {
            Position = pose.ToWorld(settings.Offset + scatter + (heading * settings.Radius.Draw(chance))),
            Velocity = course * settings.Speed.Draw(chance),
            Rotation = settings.FacesMotion ? Angles.Of(course) : settings.Rotation.Draw(chance),
            Spin = settings.Spin.Draw(chance),
            Size = settings.Size.Draw(chance) * MathF.Abs(pose.Scale.X),
            Lifetime = settings.Lifetime.Draw(chance),
            SpriteIndex = chance.Range(0, settings.Sprites.Count),
            Color = chance.Pick(settings.Colors),
        };
    }

    public void Fly(in Flight flight)
    {
        Age += flight.Seconds;
        Rotation += Spin * flight.Seconds;

        // The mean of both velocities keeps a hard-braking particle's reach the same at any frame rate.
        var before = Velocity;
        Velocity = (Velocity * flight.Keep) - flight.Fall;
        Position += (before + Velocity) * flight.HalfSeconds;

        if (flight.Turn is { } turn)
        {
            Position = flight.OrbitCentre + (Position - flight.OrbitCentre).RotatedBy(turn);
            Velocity = Velocity.RotatedBy(turn);
        }

        if (Position.Y < flight.Floor && Velocity.Y < 0)
        {
            Position.Y = flight.Floor.Value;
            Velocity *= new Vector2(0.6f, -flight.Bounce);
            Spin *= 0.6f;
            Age = flight.Bounce > 0 ? Age : Lifetime;
        }
    }

    /// <summary>
    /// Where to draw a sprite for it: its centre, the direction of its +x and its scale. A direction, not an angle, spares a
    /// sine and a cosine for each particle that faces its motion.
    /// </summary>
    public readonly (Vector2 Right, Vector2 Scale) Placement(ParticleSettings settings, float sizeOverLife, float spriteWidth)
    {
        var scale = settings.Aspect * (Size * sizeOverLife);
        if (!settings.FacesMotion || Velocity == Vector2.Zero)
        {
            return (Rotation == 0 ? Vector2.UnitX : Angles.Direction(Rotation), scale / spriteWidth);
        }

        // A speed too small to divide by still has an angle.
        var speed = Velocity.Length();
        scale.X += speed * settings.Stretch;
        return (speed > 1e-12f ? Velocity / speed : Angles.Direction(Angles.Of(Velocity)), scale / spriteWidth);
    }
}

/// <summary>What moves every particle of a system alike in one frame, worked out once for them all.</summary>
internal readonly struct Flight(ParticleSettings settings, float seconds, Vector2 orbitCentre)
{
    public readonly float Seconds = seconds;
    public readonly float HalfSeconds = seconds / 2;
    public readonly float Keep = settings.Drag == 0 ? 1 : MathF.Exp(-settings.Drag * seconds);
    public readonly Vector2 Fall = new(0, settings.Gravity * seconds);
    public readonly Vector2? Turn = settings.Orbit != 0 ? Angles.Direction(settings.Orbit * seconds) : null;
    public readonly Vector2 OrbitCentre = orbitCentre;
    public readonly float? Floor = settings.Floor;
    public readonly float Bounce = settings.Bounce;
}
