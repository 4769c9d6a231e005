namespace Tumbleyard.Engine.Particles;

public sealed partial class ParticleSystem
{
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

    private bool Collides(Vector2 from, Vector2 to)
    {
        var layers = Settings.CollidesWith | Settings.ReportsHitsOn;
        if (layers == default || Query.Ray(from, (to - from).Unit(), Vector2.Distance(from, to), layers) is not { } hit)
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
