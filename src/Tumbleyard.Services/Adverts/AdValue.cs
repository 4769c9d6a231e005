namespace Tumbleyard.Services.Adverts;

/// <summary>What an impression paid, in millionths of a currency's unit.</summary>
public readonly record struct AdValue(long Micros, string Currency);
