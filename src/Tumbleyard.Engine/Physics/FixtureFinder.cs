using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbleyard.Engine.Physics;

/// <summary>The solver's searches, with their callbacks made once so that a search allocates nothing.</summary>
internal sealed class FixtureFinder
{
    private readonly World _solver;
    private readonly List<Fixture> _near = new(128);
    private readonly List<Rect> _boxes = new(128);
    private readonly QueryReportFixtureDelegate _collect;
    private readonly RayCastReportFixtureDelegate _keepNearest;
    private LayerMask _mask;
    private SceneObject? _ignored;
    private RayHit? _nearest;
    private float _rayLength;

    public FixtureFinder(World solver)
    {
        _solver = solver;
        _collect = Collect;
        _keepNearest = KeepNearest;
    }

    /// <summary>Pieces that may overlap an area. The list is reused by the next search.</summary>
    public List<Fixture> Near(Rect area, LayerMask mask, SceneObject? ignored = null)
    {
        _near.Clear();
        (_mask, _ignored) = (mask, ignored);
        _solver.QueryAABB(_collect, area.ToNative());
        return _near;
    }

    /// <summary>
    /// The boxes by which the solver finds the pieces that may overlap an area. Rays and point queries pass over all that lies
    /// outside them. The list is reused by the next search.
    /// </summary>
    public List<Rect> SearchBoxes(Rect area, LayerMask mask)
    {
        _boxes.Clear();
        var tree = (DynamicTreeBroadPhase)_solver.ContactManager.BroadPhase;
        foreach (var fixture in Near(area, mask))
        {
            for (var i = 0; i < fixture.ProxyCount; i++)
            {
                tree.GetFatAABB(fixture.Proxies[i].ProxyId, out var box);
                _boxes.Add(new Rect(box.LowerBound.ToVector(), box.UpperBound.ToVector()));
            }
        }

        return _boxes;
    }

    /// <summary>The first surface that a ray enters. A shape in which it starts is passed over.</summary>
    public RayHit? Along(Vector2 origin, Vector2 direction, float length, LayerMask mask, SceneObject? ignored = null)
    {
        (_mask, _ignored, _nearest, _rayLength) = (mask, ignored, null, length);
        var end = origin + (direction * length);
        if (end != origin)
        {
            _solver.RayCast(_keepNearest, origin.ToNative(), end.ToNative());
        }

        return _nearest;
    }

    private bool Sees(Fixture fixture) =>
        ((int)fixture.CollisionCategories & _mask.Bits) != 0
        && (_ignored is null || !fixture.Collider().Owner.IsWithin(_ignored));

    private bool Collect(Fixture fixture)
    {
        if (Sees(fixture))
        {
            _near.Add(fixture);
        }

        return true;
    }

    // Hits come in no order. Returning the fraction shortens the ray to this one; -1 passes it over.
    private float KeepNearest(Fixture fixture, NativeVector point, NativeVector normal, float fraction)
    {
        if (!Sees(fixture))
        {
            return -1;
        }

        _nearest = new RayHit(fixture.Collider(), point.ToVector(), normal.ToVector(), fraction * _rayLength);
        return fraction;
    }
}
