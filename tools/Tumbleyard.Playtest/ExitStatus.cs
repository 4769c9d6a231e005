namespace Tumbleyard.Playtest;

/// <summary>What the tool tells its caller.</summary>
public enum ExitStatus
{
    Passed = 0,

    /// <summary>The game went wrong.</summary>
    Faulted = 1,

    /// <summary>The command or a line of its script is malformed, or cannot be carried out.</summary>
    BadRequest = 2,
}
