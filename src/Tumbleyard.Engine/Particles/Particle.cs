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

    public void Fly(ParticleSettings settings, float seconds, Vector2 orbitCentre)
    {
        Age += seconds;
        Rotation += Spin * seconds;

        // The mean of both velocities keeps a hard-braking particle's reach the same at any frame rate.
        var before = Velocity;
        Velocity = (Velocity * MathF.Exp(-settings.Drag * seconds)) - new Vector2(0, settings.Gravity * seconds);
        Position += (before + Velocity) * (seconds / 2);

        if (settings.Orbit != 0)
        {
            var turn = Angles.Direction(settings.Orbit * seconds);
            Position = orbitCentre + (Position - orbitCentre).RotatedBy(turn);
            Velocity = Velocity.RotatedBy(turn);
        }

        if (Position.Y < settings.Floor && Velocity.Y < 0)
        {
            Position.Y = settings.Floor.Value;
            Velocity *= new Vector2(0.6f, -settings.Bounce);
            Spin *= 0.6f;
            Age = settings.Bounce > 0 ? Age : Lifetime;
        }
    }

    /// <summary>Where to draw a sprite for it.</summary>
    public readonly Pose Placement(ParticleSettings settings, float spriteWidth)
    {
        var scale = settings.Aspect * (Size * (settings.SizeOverLife?.Evaluate(Age / Lifetime) ?? 1));
        if (!settings.FacesMotion || Velocity == Vector2.Zero)
        {
            return new Pose(Position, Rotation, scale / spriteWidth);
        }

        scale.X += Velocity.Length() * settings.Stretch;
        return new Pose(Position, Angles.Of(Velocity), scale / spriteWidth);
    }
}
