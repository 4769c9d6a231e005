namespace Tumbleyard.Services;

/// <summary>The advert back ends. The last has no implementation.</summary>
public enum AdNetwork
{
    MAX,
    GOOGLE_ADMOB,
    IRONSOURCE,
}
