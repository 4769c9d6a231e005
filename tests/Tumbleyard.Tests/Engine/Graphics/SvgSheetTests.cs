/*
 * Parses a small SVG through SvgSheet and checks that one scale factor carries through to the
 * cut-out sprite, its pivot and the distance between markers, while the pixel density stays fixed.
 */
namespace Tumbleyard.Tests.Engine.Graphics;

public sealed class SvgSheetTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("data-scale=\"2\"", 2)]
    [InlineData("data-scale=\"-3\"", 1)]
    public void A_scaled_sheet_grows_its_parts_their_pixels_and_its_markers_together(string scale, float factor)
    {
        var sheet = new SvgSheet("arm", $"""
            <svg xmlns="http://www.w3.org/2000/svg" {scale} viewBox="0 0 240 120">
              <g id="body"><g id="arm"><rect x="60" y="30" width="120" height="60" fill="#FF8A3D"/></g></g>
              <g id="rig" display="none"><circle data-part="arm" cx="60" cy="60"/><circle data-part="muzzle" cx="180" cy="60"/></g>
            </svg>
            """, pixelsPerUnit: 30);
        var arm = sheet.Part("arm");

        // 120 drawn units are 2 world units, padded by 2 pixels on each side.
        Assert.Equal((2 * factor) + (4f / 30), arm.Sprite.Size.X, tolerance: 0.02f);
        Assert.Equal(30, arm.Sprite.PixelsPerUnit);
        // Markers count from the middle of the viewBox at 60 drawn units per world unit: muzzle
        // (180 - 120) / 60 = 1 and arm -1, so 2 apart before scaling.
        Assert.Equal(new Vector2(2 * factor, 0), sheet.Point("muzzle") - arm.Pivot);
        Assert.Equal(new Vector2(-1 * factor, 0), arm.Pivot);
    }
}
