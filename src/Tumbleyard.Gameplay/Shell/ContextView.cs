namespace Tumbleyard.Gameplay.Shell;

/// <summary>The request for permission to track, which this platform does not have.</summary>
public sealed class ContextView : Component
{
    /// <summary>Never raised: this platform sends no request, so a listener has nothing to wait for and is not kept.</summary>
    public event Action? sentTrackingAuthorizationRequest
    {
        add { }
        remove { }
    }

    public void RequestAuthorizationTracking() => Log.Warning(
        "Kiln iOS Support: Tried to request iOS App Tracking Transparency native dialog, but the current platform is not iOS.");
}
