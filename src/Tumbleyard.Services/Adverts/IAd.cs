namespace Tumbleyard.Services.Adverts;

/// <summary>What every advert has.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>It has covered the screen.</summary>
    event Action? Opened;

    /// <summary>It has uncovered the screen.</summary>
    event Action? Closed;

    string ResponseInfo { get; }

    void Destroy();
}
