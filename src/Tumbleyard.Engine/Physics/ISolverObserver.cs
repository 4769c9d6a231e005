namespace Tumbleyard.Engine.Physics;

/// <summary>Brackets the time inside the physics library, so that a benchmark can tell it from ours.</summary>
public interface ISolverObserver
{
    void BeforeSolve();

    void AfterSolve();
}
