namespace Tumbleyard.Services.Mediation;

/// <summary>One format of the mediation service. All its units share these notifications, each of which names its unit.</summary>
public interface IMediatedFormat
{
    event Action<string>? Loaded;

    event Action<string>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string>? DisplayFailed;

    event Action<string>? Hidden;

    event Action<string>? Clicked;

    event Action<string, AdRevenue>? RevenuePaid;

    event Action<string>? RewardReceived;

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}
