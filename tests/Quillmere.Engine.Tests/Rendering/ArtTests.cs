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
        GC.WaitForPendingFinalizers();
        GC.Collect();

        foreach (var scale in new[] { 0.5f, 1.5f })
        {
            using var again = sprite.ToBitmap(scale);
            using var fresh = DrawnAfresh(sprite, again.Width, again.Height);
            Assert.Equal(fresh.Pixels, again.Pixels);
            Assert.Contains(again.Pixels, pixel => pixel.Alpha > 0);
        }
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
        Host.Draw().Dispose();
        Host.Window.PixelSize = new Vector2(1366, 768);
        using var after = Host.Draw();

        Assert.Equal(before.Pixels, after.Pixels);
        Assert.Contains(after.Pixels, pixel => pixel != SKColors.Lime);
        Assert.Empty(Host.TakeErrors());
    }
}
