using SkiaSharp;
using Zephrin.Desktop;
using Zephrin.Probe;

namespace Zephrin.Play.Tests;

/// <summary>Screenshots.</summary>
public sealed class PhotographerTests
{
    [Fact]
    public void A_screenshot_has_its_own_shape_and_no_canvas_and_its_PNG_is_upright_and_keeps_alpha()
    {
        using var app = new App(TestCard.Setup);
        using var studio = new OffscreenStudio();
        app.Step();
        byte[] pixels = [];
        studio.WithContext(() => pixels = studio.Photographer.Photograph(Camera.Main!, 100, 100));
        pixels[3] = 0;
        using var png = SKBitmap.Decode(studio.Photographer.EncodePng(pixels, 100, 100));
        Assert.Equal(SKColors.Red, png.GetPixel(80, 40));
        // A cube and a half, of ten pixels by ten, and none of the white words.
        Assert.Equal(150, png.Pixels.Count(pixel => pixel.Red > 100));
        Assert.Equal(0, png.GetPixel(0, 99).Alpha);
    }
}
