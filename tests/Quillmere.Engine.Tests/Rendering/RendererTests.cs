using SkiaSharp;

namespace Quillmere.Engine.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void Layers_sort_before_order_and_order_before_the_tree()
    {
        var top = Live(new Shade(new Color(1, 0, 0)).InLayer(new Layer("Above", 1)));
        var ordered = Live(new Shade(new Color(0, 1, 0)).Ordered(1));
        Live(new Shade(new Color(0, 0, 1)));

        Assert.Equal(SKColors.Red, PixelAt(683, 384));
        top.Active = false;
        Assert.Equal(SKColors.Lime, PixelAt(683, 384));
        ordered.Visible = false;
        Assert.Equal(SKColors.Blue, PixelAt(683, 384));
    }

    [Theory]
    [InlineData(1024, 768, 512, 30, 512, 100)]
    [InlineData(3000, 768, 550, 384, 650, 384)]
    public void A_window_beyond_16_by_10_or_21_by_9_gets_bars(int width, int height, int barX, int barY, int viewX, int viewY)
    {
        Live(new Shade(Color.White));
        Host.Window.PixelSize = new Vector2(width, height);

        Assert.Equal((SKColors.Black, SKColors.White), (PixelAt(barX, barY), PixelAt(viewX, viewY)));
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1537, 863)]
    [InlineData(1280, 801)]
    public void Tiles_join_without_seams_at_any_size(int width, int height)
    {
        Host.Window.PixelSize = new Vector2(width, height);
        Art.Require("board");
        Live(new Shade(new Color(0, 1, 0)));
        Live(new Node { Enumerable.Range(-7, 15).Select(i => new Image("tile_1").At(65 * i + 0.3f, 0)) });

        using var picture = Host.Draw();

        Assert.All(Enumerable.Range(width / 2 - 440, 880), x =>
            Assert.True(picture.GetPixel(x, height / 2).Green < 90, $"a seam at {x}"));
    }

    private SKColor PixelAt(int x, int y)
    {
        using var picture = Host.Draw();
        return picture.GetPixel(x, y);
    }
}
