namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>Lays the pieces of a long body along the way that its object has come. They appear one by one at its start.</summary>
/// <param name="pieces">Children, from the neck to the tail.</param>
/// <param name="spacing">Between two pieces.</param>
public sealed class Serpent(IReadOnlyList<SceneObject> pieces, float spacing) : Component
{
    private const float CrumbSpacing = 0.25f;

    // Evenly spaced, newest first, so that a distance behind the head is an index.
    private readonly List<Vector2> _trail = [];

    protected override void OnEnable() => _trail.Add(Owner.Position);

    protected override void OnLateFrame()
    {
        var head = Owner.DrawnPose;
        DropCrumbs(head.Position);

        var lead = Vector2.Distance(head.Position, _trail[0]);
        var ahead = head.Position;
        for (var i = 0; i < pieces.Count; i++)
        {
            var place = (((i + 1) * spacing) - lead) / CrumbSpacing;
            var index = (int)place;
            pieces[i].SetActive(index + 1 < _trail.Count);
            if (!pieces[i].IsActiveSelf)
            {
                continue;
            }

            // A ripple keeps the body alive on a straight course.
            var ripple = MathF.Sin((Clock.Now * 11) - (i * 0.6f)) * MathF.Min(i * 0.14f, 0.7f);
            var side = (_trail[index] - _trail[index + 1]).Unit().Perpendicular();
            var point = Vector2.Lerp(_trail[index], _trail[index + 1], place - index) + (side * ripple);
            pieces[i].LocalPosition = head.ToLocal(point);
            pieces[i].LocalRotation = Angles.Of(ahead - point) - head.Rotation;
            ahead = point;
        }
    }

    private void DropCrumbs(Vector2 head)
    {
        while (Vector2.Distance(head, _trail[0]) > CrumbSpacing)
        {
            _trail.Insert(0, _trail[0] + ((head - _trail[0]).Unit() * CrumbSpacing));
        }

        var needed = (int)(pieces.Count * spacing / CrumbSpacing) + 2;
        if (_trail.Count > needed)
        {
            _trail.RemoveRange(needed, _trail.Count - needed);
        }
    }
}
