/*
 * Builds the local services and holds them for the run. Adverts and mediation share one billboard,
 * and one responder serves them, the remote values and the review clients, so its Failing steps
 * apply across all of these. Analytics and attribution write to one journal.
 */
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;
using Tumbleyard.Services.Mediation;
using Tumbleyard.Services.Remote;
using Tumbleyard.Services.Reporting;
using Tumbleyard.Services.Review;

namespace Tumbleyard.Services;

/// <summary>The run's outside services. On a desktop all of them are local, and nothing uses a network.</summary>
public sealed class ServiceHub
{
    /// <summary>
    /// Billboard and Responder have initializers, which run before this body, so they can be passed
    /// on here. Settings must be loaded before Remote is built from them. With no data folder the
    /// journal writes nothing and the built-in settings hold.
    /// </summary>
    public ServiceHub()
    {
        var folder = Run.Current.Options.DataFolder;
        var journal = new Journal(folder);
        Settings = ServiceSettings.Load(folder);
        Adverts = new LocalAdvertService(Billboard, Responder);
        Mediation = new LocalMediationService(Billboard, Responder);
        Analytics = new LocalAnalytics(journal);
        Attribution = new LocalAttribution(journal);
        Remote = new LocalRemoteValues(Settings, Responder);
    }

    public static ServiceHub Current => Run.Local<ServiceHub>();

    public ServiceSettings Settings { get; }

    public Responder Responder { get; } = new();

    public Billboard Billboard { get; } = new();

    public IAdvertService Adverts { get; }

    public IMediationService Mediation { get; }

    public IAnalytics Analytics { get; }

    public IAttribution Attribution { get; }

    public IRemoteValues Remote { get; }

    /// <summary>
    /// Worked out on each read, so a change to Failing shows at once.
    /// </summary>
    public bool IsNetworkReachable => !Responder.Fails(ServiceSteps.Network);

    public IReviewClient NewReviewClient() => new LocalReviewClient(Responder);
}
