/*
 * Checks that sprites keep their look when they are drawn again, decoded from a bitmap or
 * rasterised for another window size. Comparisons are exact, pixel by pixel, against a fresh parse
 * of the file, known colours or an earlier picture of the same scene.
 */
using SkiaSharp;

namespace Quillmere.Engine.Tests;

public sealed class ArtTests : EngineTest
{
    [Theory]
    [InlineData("book_open")]
    [InlineData("tile_1")]
    [InlineData("bk1")]
    public void A_sprite_drawn_again_at_any_size_looks_as_its_file_does(string name)
    {
        var sprite = Art.Get(name);
        sprite.ToBitmap(scale: 0.5f).Dispose();

        // What the first drawing left for the finaliser is gone before the sprite is drawn again.
        GC.Collect();
        // Finalisers run on a thread of their own, so the test waits for them. The second
        // collection then takes what they have let go of.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        foreach (var scale in new[] { 0.5f, 1.5f })
        {
            using var again = sprite.ToBitmap(scale);
            // Takes its size from the other bitmap, so that both have been rounded alike.
            using var fresh = DrawnAfresh(sprite, again.Width, again.Height);
            Assert.Equal(fresh.Pixels, again.Pixels);
            // Two blank bitmaps would be equal too, so something must have been drawn.
            Assert.Contains(again.Pixels, pixel => pixel.Alpha > 0);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_decoded_picture_keeps_its_colours_and_has_mipmaps_only_if_it_may_be_drawn_small(bool mayBeReduced)
    {
        // Red and blue would change places if the channels were read in the wrong order, and PNG
        // loses nothing on the way.
        using var source = new SKBitmap(new SKImageInfo(2, 1, SKColorType.Bgra8888, SKAlphaType.Premul));
        source.SetPixel(0, 0, SKColors.Red);
        source.SetPixel(1, 0, SKColors.Blue);
        using var png = source.Encode(SKEncodedImageFormat.Png, 100);

        var picture = Sprite.Decode("two", png.ToArray(), mayBeReduced)!;
        using var drawn = new SKBitmap(new SKImageInfo(2, 1));
        using (var canvas = new SKCanvas(drawn))
            picture.PaintOn(canvas);

        Assert.Equal([SKColors.Red, SKColors.Blue], drawn.Pixels);
        Assert.Equal(mayBeReduced, picture.Texture!.Page.HasMipmaps);
    }

    [Fact]
    public void A_group_rasterised_again_for_another_window_draws_as_it_did()
    {
        Host.Window.PixelSize = new Vector2(1366, 768);
        Art.Require("board", "book");
        Live(new Shade(new Color(0, 1, 0)));
        Live(new Node { new Image("book_open").At(-200, 0), new Image("tile_1").At(300, 100) });
        using var before = Host.Draw();

        Host.Window.PixelSize = new Vector2(1537, 863);
        // This draw is thrown away. It is there to make the group be rasterised at the second
        // size, so that returning to the first has to do the work again.
        Host.Draw().Dispose();
        Host.Window.PixelSize = new Vector2(1366, 768);
        using var after = Host.Draw();

        Assert.Equal(before.Pixels, after.Pixels);
        // Lime is the shade behind the images, so another colour proves that they were drawn.
        Assert.Contains(after.Pixels, pixel => pixel != SKColors.Lime);
        Assert.Empty(Host.TakeErrors());
    }
}
