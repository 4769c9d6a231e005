namespace Tumbleyard.Playtest.Driving;

/// <summary>A step that makes no sense, or that the game does not allow just now.</summary>
public sealed class PlayException(string reason) : Exception(reason);
