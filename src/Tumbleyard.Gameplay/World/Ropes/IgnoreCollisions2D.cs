namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>Lets the colliders on and below its object pass through each other.</summary>
public sealed class IgnoreCollisions2D : Component
{
    protected override void OnStart()
    {
        var colliders = Owner.GetAllInChildren<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                colliders[i].Ignore(colliders[j]);
            }
        }
    }
}
