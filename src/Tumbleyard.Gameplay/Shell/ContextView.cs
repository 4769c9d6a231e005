namespace Tumbleyard.Gameplay.Shell;

/// <summary>The request for permission to track, which this platform does not have.</summary>
public sealed class ContextView : Component
{
    // Kept for those who listen, though this platform never sends the request.
    private Action? _trackingRequestSent;

    public event Action? sentTrackingAuthorizationRequest
    {
        add => _trackingRequestSent += value;
        remove => _trackingRequestSent -= value;
    }

    public void RequestAuthorizationTracking() => Log.Warning(
        "Kiln iOS Support: Tried to request iOS App Tracking Transparency native dialog, but the current platform is not iOS.");
}
