namespace Tumbleyard.Services.Remote;

/// <summary>Whether the remote service can work on this machine.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
