namespace Fenwise.Lorquist;

/// <summary>Something that a teleport gate can move.</summary>
public interface ITeleGate
{
    /// <param name="pos">The gate's exit.</param>
    void IStartTele(Vector2 pos);
}
