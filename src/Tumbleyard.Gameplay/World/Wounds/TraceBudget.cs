namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>How many pixels of wounded pictures may still be traced into new colliders in the current frame.</summary>
/// <remarks>
/// The blade that tears a hundred limbs in one frame has them all traced in the next, some 4 ms of it. Past the budget, a
/// limb keeps its old collider a frame or two longer.
/// </remarks>
internal sealed class TraceBudget : FrameBudget
{
    public static TraceBudget OfFrame => Run.Local<TraceBudget>();

    // About 1.5 ms of tracing on a desktop processor: twenty limbs.
    protected override int PerFrame => 200_000;
}
