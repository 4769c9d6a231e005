using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>Shows the advert of a native placement, and fills itself anew whenever that loads another.</summary>
public abstract class NativeAdsView : Component
{
    private const int SizeCap = 200;

    /// <summary>The key of its placement.</summary>
    public string ids = string.Empty;

    public Image? img;
    public Image? adChoiseIcon;
    public Label? headline;
    public Label? description;
    public Label? ctaText;
    public Label? adText;

    /// <summary>Shown once there is an advert.</summary>
    public SceneObject? content;

    public SceneObject? clickObject;

    private bool isset;

    protected NativeAdHandler? handle { get; private set; }

    public static Texture Resize(Texture texture, int newWidth, int newHeight)
    {
        texture.Resize(newWidth, newHeight);
        texture.IsPointFiltered = false;
        return texture;
    }

    public void RegisterAd()
    {
        if (isset || handle is not null)
        {
            return;
        }

        handle = AdManager.Required.admobMediation?.GetHandle(ids);
        if (handle is not null)
        {
            handle.OnNativeLoaded += NativeLoaded;
            isset = handle.RegisterObject(this);
        }
    }

    public void NativeLoaded(INativeAd ad)
    {
        content?.SetActive(true);
        isset |= handle?.RegisterObject(this) ?? false;
    }

    // A picture that is replaced is only let go of, never destroyed: the advert or another view may still show it.
    public virtual void SetUpAds(INativeAd nativeAd)
    {
        var creative = nativeAd.Creative;
        content?.SetActive(true);
        Write(headline, creative.Headline);
        Write(description, creative.Body);
        Write(ctaText, creative.CallToAction);
        adChoiseIcon?.Sprite = creative.ChoicesLogo is { } logo ? Whole(Capped(logo)) : null;
        if (img is not null && (creative.Icon ?? creative.Images.Select(Capped).FirstOrDefault()) is { } picture)
        {
            img.Sprite = Whole(picture);
        }

        Write(adText, creative.Advertiser);
    }

    /// <summary>Hands its clickable objects to an advert, and says for each whether it was accepted.</summary>
    internal abstract bool[] RegisterClickables(INativeAd nativeAd);

    protected static Sprite Whole(Texture texture) => new(texture, Sprite.Centre, 1);

    protected override void OnRemove()
    {
        handle?.OnNativeLoaded -= NativeLoaded;
        handle = null;
    }

    // A picture far taller than wide would come out with no column at all, and a texture of no pixels cannot be made.
    private static Texture Capped(Texture texture) => texture.Width > SizeCap || texture.Height > SizeCap
        ? Resize(texture, Math.Max(1, (int)((float)texture.Width / texture.Height * SizeCap)), SizeCap)
        : texture;

    private static void Write(Label? label, string text)
    {
        if (text.Length > 0)
        {
            label?.Text = text;
        }
    }
}
