using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Checks;

/// <summary>Looks for what must never be, and counts the first thing it finds as a fault of the run.</summary>
internal sealed class Watchdog
{
    private const float SecondsBetweenLooks = 0.1f;

    // The solver lets a body sink a little before it pushes it out.
    private const float LowestHeight = -1;

    // Longer than a scene change followed by an advert.
    private const float LongestWithoutButtons = 45;

    private readonly Player _player;
    private float _nextLook;
    private float _lastWayOut = Clock.Now;

    private Watchdog(Player player)
    {
        _player = player;
    }

    public static void Watch(Player player) => player.FrameEnded += new Watchdog(player).Look;

    private void Look()
    {
        if (Clock.Now < _nextLook || _player.Run.Faults.Count > 0)
        {
            return;
        }

        _nextLook = Clock.Now + SecondsBetweenLooks;
        _lastWayOut = Screen.Buttons.Count > 0 ? Clock.Now : _lastWayOut;
        if (FindTrouble() is { } trouble)
        {
            Run.Guard(() => throw new InvalidOperationException($"At {Clock.Now:0.00} s {trouble}."));
        }
    }

    private string? FindTrouble()
    {
        if (_player.Run.Physics.Bodies.FirstOrDefault(body => !IsFinite(body)) is { } broken)
        {
            return $"the motion of {broken.Owner.Root}/{broken.Owner} is not finite";
        }

        foreach (var vertex in _player.Run.DrawList.Vertices)
        {
            if (!vertex.Position.IsFinite())
            {
                return "something is drawn at a position that is not finite";
            }
        }

        if (Characters.Whereabouts.FirstOrDefault(one => one.Position.Y < LowestHeight) is ({ } sunk, var position))
        {
            return $"{sunk} is under the ground, at {position}";
        }

        return Clock.Now - _lastWayOut > LongestWithoutButtons ? "the screen has long had no button to leave it by" : null;
    }

    private static bool IsFinite(Body body) =>
        body.Owner.Position.IsFinite() && body.Velocity.IsFinite() && float.IsFinite(body.Owner.Rotation + body.AngularVelocity);
}
