namespace Tumbleyard.Engine.Timing;

/// <summary>Holds waits and delayed calls, and resumes them in the order in which they were made.</summary>
internal sealed class Scheduler
{
    // Frame times are rounded, so sixty sixtieths may fall just short of a second.
    private const double Tolerance = 0.00001;

    private readonly List<Entry> _inFrame = [];
    private readonly List<Entry> _afterPhysicsStep = [];
    private readonly List<Entry> _atEndOfFrame = [];

    public void Add(Entity? owner, Moment moment, float seconds, Action resume)
    {
        var time = Run.Current.Time;
        var entries = moment switch
        {
            Moment.NextPhysicsStep => _afterPhysicsStep,
            Moment.EndOfFrame => _atEndOfFrame,
            _ => _inFrame,
        };
        var frame = moment == Moment.NextFrame ? time.Frame + 1 : time.Frame;
        entries.Add(new Entry(owner, owner?.WaitGeneration ?? 0, time.Now + seconds - Tolerance, frame, resume));
    }

    public void ResumeDue() => Resume(_inFrame);

    public void ResumeAfterPhysicsStep() => Resume(_afterPhysicsStep);

    public void ResumeAtEndOfFrame() => Resume(_atEndOfFrame);

    private static void Resume(List<Entry> entries)
    {
        var time = Run.Current.Time;

        // Entries added on the way lie past this count and wait for the next pass.
        var count = entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Owner is { } owner && (owner.IsRemoved || owner.WaitGeneration != entry.Generation))
            {
                continue;
            }

            if (entry.Time > time.Now || entry.Frame > time.Frame)
            {
                entries[kept++] = entry;
            }
            else
            {
                Run.Guard(entry.Resume);
            }
        }

        entries.RemoveRange(kept, count - kept);
    }

    private readonly record struct Entry(Entity? Owner, int Generation, double Time, long Frame, Action Resume);
}
