using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Services.Mediation;

/// <summary>The mediation service's banners. One must be created before it loads, and stays hidden until it is shown.</summary>
public interface IMediatedBanner : IMediatedFormat
{
    /// <summary>It has grown to cover the screen.</summary>
    event Action<string>? Expanded;

    event Action<string>? Collapsed;

    void Create(string unit, AdPosition position);

    void Hide(string unit);
}
