namespace Tumbleyard.Services.Reporting;

/// <summary>Takes named events and facts about the player.</summary>
public interface IAnalytics
{
    /// <summary>How long a pause ends a visit.</summary>
    TimeSpan SessionTimeout { get; set; }

    void LogEvent(string name, params ReadOnlySpan<Parameter> parameters);

    void SetUserProperty(string name, string value);
}
