/*
 * Serves the settings' remote entries through the same steps as a distant service: fetch,
 * activate, read. Each step answers later through the responder and records its outcome here
 * before the caller's own continuation runs. Until an activation succeeds, every text reads as
 * empty and every flag as false.
 */
namespace Tumbleyard.Services.Remote;

/// <summary>Remote values from the settings. They cannot change during a run, so there is no cache to expire.</summary>
internal sealed class LocalRemoteValues(ServiceSettings settings, Responder responder) : IRemoteValues
{
    private bool _isActive;

    public string Application => "local";

    public FetchStatus LastFetchStatus { get; private set; }

    public Operation<DependencyStatus> CheckDependencies() =>
        responder.Begin(ServiceSteps.DependencyCheck, DependencyStatus.Available, DependencyStatus.Unavailable);

    public Operation<FetchStatus> Fetch(TimeSpan cacheExpiry)
    {
        var fetch = responder.Begin(
            ServiceSteps.Fetch, settings.IsBroken ? FetchStatus.Failure : FetchStatus.Success, FetchStatus.Failure);
        // Registered before the operation is returned, and continuations run in the order they
        // were added, so an awaiting caller already sees the new status.
        fetch.OnCompleted(() => LastFetchStatus = fetch.GetResult());
        return fetch;
    }

    public Operation<bool> Activate()
    {
        // The fetch status is read now, not when the answer comes, so await Fetch first: while it
        // is Pending, the activation yields false.
        var activation = responder.Begin(ServiceSteps.Activation, LastFetchStatus == FetchStatus.Success, false);
        // A later failed activation does not take back an earlier success.
        activation.OnCompleted(() => _isActive |= activation.GetResult());
        return activation;
    }

    public string GetText(string key) => _isActive ? settings.Remote.GetValueOrDefault(key, string.Empty) : string.Empty;

    /// <summary>
    /// Case is ignored, so "Yes" is true; "2" throws.
    /// </summary>
    public bool GetFlag(string key) => GetText(key).ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"\"{key}\" is \"{GetText(key)}\", which is not a flag."),
    };
}
