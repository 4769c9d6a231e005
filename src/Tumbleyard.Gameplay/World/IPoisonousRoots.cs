namespace Fenwise.Lorquist;

/// <summary>Something that poison roots can take hold of.</summary>
public interface IPoisonousRoots
{
    void IStartPoisonousRoots(Vector2 pos, bool isSpear);

    void IStartSpearPoisonousRoots(Vector2 pos);
}
