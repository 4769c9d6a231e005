namespace Tumbleyard.Services.Adverts;

/// <summary>What is wanted of an overlay advert.</summary>
/// <param name="MediaAspectRatio">Width over height of its picture; unset, any.</param>
/// <param name="ChoicesPosition">The corner of its choices logo.</param>
public sealed record OverlayOptions(float? MediaAspectRatio, AdPosition ChoicesPosition);
