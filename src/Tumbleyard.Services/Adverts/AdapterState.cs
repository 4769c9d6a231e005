namespace Tumbleyard.Services.Adverts;

/// <summary>Whether one source of adverts has started.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
