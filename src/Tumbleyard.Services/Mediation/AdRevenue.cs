namespace Tumbleyard.Services.Mediation;

/// <summary>What one impression earned, and from whom.</summary>
public sealed record AdRevenue(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat);
