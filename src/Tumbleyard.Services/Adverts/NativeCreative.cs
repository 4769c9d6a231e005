namespace Tumbleyard.Services.Adverts;

/// <summary>The texts and pictures of a native advert. The textures are the advert's own, and may be resized.</summary>
public sealed record NativeCreative
{
    public string Headline { get; init; } = string.Empty;

    public string Body { get; init; } = string.Empty;

    public string CallToAction { get; init; } = string.Empty;

    public string Advertiser { get; init; } = string.Empty;

    public Texture? Icon { get; init; }

    public Texture? ChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Images { get; init; } = [];
}
