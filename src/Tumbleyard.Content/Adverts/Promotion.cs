/*
 * Maps an edition number to a catalogue entry and words an advert for it. The same edition gives
 * the same entry as long as the catalogue is unchanged, so placards and native creatives of one
 * edition agree.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.World.Palette;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Content.Adverts;

/// <summary>What a local advert shows off: one of the game's own items.</summary>
public sealed record Promotion(PaletteEntry Entry)
{
    // A prime stride visits every entry, and a different tab nearly every time.
    private const int Stride = 101;

    public Sprite Icon => Entry.Picture;

    public string Pitch => Entry.Category switch
    {
        ItemCategories.Explosives => "Monsters hate this one loud trick!",
        ItemCategories.Disaster => "Today's forecast: terrible.",
        ItemCategories.Supernatural => "Physics was only a suggestion.",
        ItemCategories.Military => "Why knock? Bring hardware.",
        ItemCategories.Modun => "Not a toy. Well, mostly a toy.",
        ItemCategories.Titan => "Take the controls. Mind your step.",
        _ => "Adopt one before it adopts you.",
    };

    /// <summary>
    /// With 60 entries, edition 0 gives 101 % 60 = 41 and edition 1 gives 202 % 60 = 22. The stride
    /// reaches every entry only while the count is no multiple of 101.
    /// </summary>
    public static Promotion Of(int edition) => new(Catalogue.Entries[(edition + 1) * Stride % Catalogue.Entries.Count]);

    /// <summary>
    /// Each call rasterises the pictures anew. The entry's picture must come from a vector, or this
    /// throws.
    /// </summary>
    public NativeCreative ToNative() => new()
    {
        Headline = Entry.Title,
        Body = Pitch,
        CallToAction = "Next",
        Advertiser = "Ad",
        Icon = Icon.Vector!.Rasterise(192, 192),
        ChoicesLogo = Art.Sprite("ui/glyph-star").Vector!.Rasterise(64, 64),
        Images = [Icon.Vector.Rasterise(640, 640)],
    };
}
