namespace Tumbleyard.Engine.Timing;

/// <summary>
/// Collects the young garbage at the end of a frame, when its pause is known to come after the frame's work, rather than
/// leaving the collector to stop whichever frame first runs out of room: most often the frame that allocates most, which
/// is the one in which the solver works hardest.
/// </summary>
/// <remarks>
/// The collector belongs to the process, so only a host that plays one run at a time should sweep. The sweep leaves the
/// game as it was, so runs repeat bit for bit with or without it.
/// </remarks>
internal static class FrameSweeper
{
    // Half the nursery that the build sets: a storm's heaviest frames allocate less than the other half.
    private const long Allotment = 1 << 20;

    // The runtime's own budget for the middle generation lets it grow to several megabytes, and its sweeps then stop the
    // game 9 ms or more; swept at this size, it takes 4 to 6.
    private const long LargestMiddle = 1 << 20;

    private static int _sweeps = -1;
    private static long _allocatedSince;

    public static void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _sweeps)
        {
            // The collector swept during the frame, somewhere: counting from the end of it errs on the late side.
            (_sweeps, _allocatedSince) = (GC.CollectionCount(0), allocated);
            return;
        }

        if (allocated - _allocatedSince < Allotment)
        {
            return;
        }

        var middle = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes;
        GC.Collect(middle > LargestMiddle ? 1 : 0, GCCollectionMode.Forced, blocking: true);
        (_sweeps, _allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
