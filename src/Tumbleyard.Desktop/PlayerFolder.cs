namespace Tumbleyard.Desktop;

/// <summary>Where the player's preferences and records are kept.</summary>
public static class PlayerFolder
{
    /// <summary>The folder that TUMBLEYARD_DATA names, if it names one.</summary>
    public static string? Chosen => Environment.GetEnvironmentVariable("TUMBLEYARD_DATA") is { Length: > 0 } path ? path : null;

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumbleyard");
}
