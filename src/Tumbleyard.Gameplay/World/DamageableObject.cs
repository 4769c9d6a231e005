using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.World;

/// <summary>Base of everything that can be hurt. A receiver ignores the forms that it does not override.</summary>
public class DamageableObject : Component, ITeleGate
{
    public virtual void IStartTele(Vector2 pos)
    {
    }

    /// <summary>The short form: a hit that leaves no wound.</summary>
    public virtual void OnDamage(Vector2 worldPosition, Vector2 inDirection, float force, int damageValue, damageElement element)
    {
    }

    /// <summary>The radius form: a hit with the size of its wound.</summary>
    public virtual void OnDamage(
        Vector2 worldPosition, Vector2 inDirection, float radius, float force, int damageValue, damageElement element)
    {
    }
}
