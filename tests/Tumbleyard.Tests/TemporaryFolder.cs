/*
 * Creates a uniquely named folder when constructed and deletes it with its contents on Dispose, so
 * runs that use it must end first.
 */
namespace Tumbleyard.Tests;

/// <summary>A player's folder that lasts for one test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumbleyard-test-").FullName;

    public RunOptions Options => new() { DataFolder = Path };

    public string this[string fileName] => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
