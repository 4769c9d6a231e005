namespace Tumbleyard.Services.Remote;

/// <summary>Values that steer the game from outside it. They are checked for, fetched, activated and only then read.</summary>
public interface IRemoteValues
{
    /// <summary>The handle of the application that the values belong to.</summary>
    string Application { get; }

    FetchStatus LastFetchStatus { get; }

    Operation<DependencyStatus> CheckDependencies();

    /// <summary>Fetches, unless the last fetch is younger than <paramref name="cacheExpiry"/>.</summary>
    Operation<FetchStatus> Fetch(TimeSpan cacheExpiry);

    /// <summary>Makes the fetched values the ones that are read. The result says whether anything changed.</summary>
    Operation<bool> Activate();

    /// <summary>Empty for a missing key.</summary>
    string GetText(string key);

    /// <exception cref="FormatException">The text is no flag.</exception>
    bool GetFlag(string key);
}
