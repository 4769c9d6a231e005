namespace Tumbleyard.Gameplay.World;

/// <summary>An item that fades away when its work is done.</summary>
public class DisapearObject : Component
{
    public float timeToDisapear = 3;
    public bool autoDestroyWhenDisapeared;

    public virtual void Disapear()
    {
        // Every renderer, not the sprites alone: an aim line, a beam or a trail left shown would hang on after its item.
        foreach (var renderer in Owner.GetAllInChildren<Renderer>())
        {
            renderer.TintTo(Color.Clear, timeToDisapear);
        }

        if (autoDestroyWhenDisapeared)
        {
            After(timeToDisapear, DestroyThis);
        }
    }

    public void DestroyThis() => Owner.Remove();
}
