namespace Tumbleyard.Content.Behaviours;

/// <summary>Covers the sudden removal of its object with an effect.</summary>
public sealed class Farewell(Template effect) : Component
{
    protected override void OnRemove()
    {
        // Not when the whole scene goes.
        if (Owner.IsLeaving)
        {
            effect.Spawn(Owner.Position, Owner.Rotation);
        }
    }
}
