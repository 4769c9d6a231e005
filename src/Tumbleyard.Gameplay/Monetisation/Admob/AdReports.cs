/*
 * Gives the advert controllers shared wording for their log lines, each starting with the subject
 * they pass in. Follow subscribes to the events that need no reaction from a controller, while the
 * Log methods are there to be called from a controller's own handlers.
 */
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>The reports that every format of the first back end makes in the same words.</summary>
internal static class AdReports
{
    /// <summary>Logs an advert's payment, impression and clicks, and reports the clicks to analytics.</summary>
    public static void Follow(IAd ad, string subject, string format, string unit, string? paidSubject = null)
    {
        // The handlers are never taken off, so a second Follow on the same advert would log and
        // count everything twice. The paidSubject replaces the subject in the payment line only.
        ad.Paid += value => LogPaid(paidSubject ?? subject, value);
        ad.ImpressionRecorded += () => Log.Information($"{subject} recorded an impression.");
        ad.Clicked += () =>
        {
            // Without an analytics instance the click is still logged.
            GoogleFirebase.instance?.AdmobClick(format, unit);
            Log.Information($"{subject} was clicked.");
        };
    }

    public static void LogPaid(string subject, AdValue value) =>
        Log.Information($"{subject} paid {value.Micros} {value.Currency}.");

    public static void LogOpened(string subject) => Log.Information($"{subject} full screen content opened.");

    public static void LogClosed(string subject) => Log.Information($"{subject} full screen content closed.");

    public static void LogLoadFailure(string subject, AdError error) =>
        Log.Error($"{subject} failed to load an ad with error : {error}");

    public static void LogOpenFailure(string subject, AdError error) =>
        Log.Error($"{subject} failed to open full screen content with error : {error}");

    public static void LogResponseInfo(IAd? ad)
    {
        // A null advert logs nothing, so this may be called before one has loaded.
        if (ad is not null)
        {
            Log.Information(ad.ResponseInfo);
        }
    }
}
