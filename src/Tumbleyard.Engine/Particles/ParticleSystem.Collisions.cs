using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Particles;

public sealed partial class ParticleSystem
{
    // Covers rounding between a flight's own box and the solver's ray, which could otherwise just graze a box unseen.
    private const float Slack = 0.001f;

    // Scratch for one system's flights at a time; rehearsals run on threads of their own.
    [ThreadStatic]
    private static Vector2[]? t_starts;

    private readonly List<ParticleHit> _hits = [];

    /// <summary>Fills a list with this frame's hits on one object, during <see cref="Component.OnParticleCollision"/>.</summary>
    public void GetHits(SceneObject other, List<ParticleHit> hits)
    {
        hits.Clear();
        foreach (var hit in _hits)
        {
            if (hit.Collider.Owner == other)
            {
                hits.Add(hit);
            }
        }
    }

    /// <summary>
    /// Moves every particle, then asks the solver once what lies near all their flights. Only a flight whose box meets the box of
    /// something found there can hit anything, so only those cast a ray.
    /// </summary>
    private void MoveAndCollide(in Flight flight, LayerMask layers)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var starts = Scratch(ref t_starts, particles.Length);
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            var from = starts[i] = particle.Position;
            particle.Fly(flight);
            low = Vector2.Min(low, Vector2.Min(from, particle.Position));
            high = Vector2.Max(high, Vector2.Max(from, particle.Position));
        }

        var world = Run.Current.Physics;
        world.Flush();
        var obstacles = CollectionsMarshal.AsSpan(world.Finder.SearchBoxes(new Rect(low, high).Grown(Slack), layers));
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            var from = starts[i];
            if (!(Meets(obstacles, from, particle.Position) && Collides(from, particle.Position, layers))
                && particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private static T[] Scratch<T>(ref T[]? buffer, int length) =>
        buffer is { } held && held.Length >= length ? held : buffer = new T[Math.Max(length, 2 * (buffer?.Length ?? 32))];

    private static bool Meets(ReadOnlySpan<Rect> obstacles, Vector2 from, Vector2 to)
    {
        var flight = new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (ref readonly var obstacle in obstacles)
        {
            if (flight.Overlaps(obstacle.Grown(Slack)))
            {
                return true;
            }
        }

        return false;
    }

    private bool Collides(Vector2 from, Vector2 to, LayerMask layers)
    {
        if (Query.Ray(from, (to - from).Unit(), Vector2.Distance(from, to), layers) is not { } hit)
        {
            return false;
        }

        if (Settings.ReportsHitsOn.Contains(hit.Collider.Owner.Layer))
        {
            _hits.Add(new ParticleHit(hit.Collider, hit.Point, hit.Normal));
        }

        return true;
    }

    /// <summary>Tells the object's components once of each object that was hit.</summary>
    private void ReportHits()
    {
        while (_hits.Count > 0)
        {
            var other = _hits[0].Collider.Owner;
            Owner.Notify(other, static (component, hitObject) => component.OnParticleCollision(hitObject));
            for (var i = _hits.Count - 1; i >= 0; i--)
            {
                if (_hits[i].Collider.Owner == other)
                {
                    _hits.RemoveAt(i);
                }
            }
        }
    }
}
