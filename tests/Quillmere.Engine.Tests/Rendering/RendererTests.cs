/*
 * Checks the renderer mainly by reading back the pixels of small scenes. Several tests draw one
 * scene twice, once with a shortcut at work and once without it, and demand the same picture. Two
 * others check the placing of batched sprites by arithmetic alone. Live puts nodes into the active
 * scene, Host.Draw draws as the game would, and DrawnBy uses a renderer that the test keeps, so
 * that what it remembers from one picture to the next is tested too.
 */
using SkiaSharp;

namespace Quillmere.Engine.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void Layers_sort_before_order_and_order_before_the_tree()
    {
        // The shades are added in the reverse of the expected order. By the tree alone, blue would
        // cover them all.
        var top = Live(new Shade(new Color(1, 0, 0)).InLayer(new Layer("Above", 1)));
        var ordered = Live(new Shade(new Color(0, 1, 0)).Ordered(1));
        Live(new Shade(new Color(0, 0, 1)));

        Assert.Equal(SKColors.Red, PixelAt(683, 384));
        // One shade is taken away by Active and the next by Visible, and either must uncover what
        // lies beneath.
        top.Active = false;
        Assert.Equal(SKColors.Lime, PixelAt(683, 384));
        ordered.Visible = false;
        Assert.Equal(SKColors.Blue, PixelAt(683, 384));
    }

    /// <summary>
    /// At 1024 by 768 the view is 640 high, which leaves bars of 64 above and below. At 3000 by 768
    /// it is 1792 wide, which leaves 604 on either side.
    /// </summary>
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
        // Fifteen tiles stand 65 apart from -455 to 455, moved by 0.3 so that their edges miss the
        // pixel grid.
        Live(new Node { Enumerable.Range(-7, 15).Select(i => new Image("tile_1").At(65 * i + 0.3f, 0)) });

        using var picture = Host.Draw();

        // The shade behind is pure green, so a gap between two tiles would raise the green of its
        // pixel. The 880 columns stop short of the outer edges of the row.
        Assert.All(Enumerable.Range(width / 2 - 440, 880), x =>
            Assert.True(picture.GetPixel(x, height / 2).Green < 90, $"a seam at {x}"));
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1537, 863)]
    public void Leaving_out_what_is_clear_or_hidden_does_not_change_the_picture(int width, int height)
    {
        Host.Window.PixelSize = new Vector2(width, height);
        Art.Require("board", "bk1", "book", "ui");
        Live(new Shade(new Color(0, 1, 0)));
        // The pile mixes what a wrong cut would spoil: tiles side by side, a mirrored image, a
        // faded and an additive one, a child larger than the widget that clips it, and a ring over
        // other images.
        var pile = Live(new Node
        {
            new Image("bk1"),
            Enumerable.Range(0, 11).Select(i => new Image("tile_1").At(65 * (i % 4) - 600, 65 * (i / 4))),
            new Image("book_open") { Scale = new Vector2(-0.4f, 0.4f) }.At(400.3f, 200),
            new Image("book_open").Scaled(0.3f).Faded(0.5f).At(0, 200),
            new Image("book_open") { Additive = true }.Scaled(0.3f).At(0, -200),
            new Widget { ClipsChildren = true }.Sized(200, 150).At(400, -200).With(new Image("book_open")),
            new Image("fx_ring").Sized(500, 500).At(-300, -100),
        });

        // Only what stands upright is cut up, and so slight a turn moves nothing by a visible part of a pixel.
        pile.Position = new Vector2(0.2f);
        using var trimmed = Host.Draw();
        pile.Angle = 0.0001f;
        using var whole = Host.Draw();

        // Green is enough to compare, since the shade at the bottom is pure green and would show
        // through where too much was left out. Differences up to 32 are allowed for edges.
        Assert.Equal(0, trimmed.Pixels.Zip(whole.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 32));
    }

    /// <summary>
    /// Only an even scale without mirroring can be batched. For the other cases Place must return
    /// null.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(-1, 1, false)]
    [InlineData(1, 1.1f, false)]
    public void A_batched_sprite_lies_where_its_widget_puts_it(float scaleX, float scaleY, bool canBeBatched)
    {
        var toPixels = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(0.5f) * Screen.ViewToPixels;

        var place = SpriteBatch.Place(SKRect.Create(7, 9, 40, 20), SKRect.Create(10, 30, 80, 40), toPixels);

        Assert.Equal(canBeBatched, place != null);
        // The far corner of the sprite is (40, 20), counted from its own corner and not from that
        // of the page. It belongs at (10 + 80, 30 + 40), which is (90, -70) in the view because y
        // runs upwards there.
        if (place?.ToMatrix().MapPoint(40, 20) is { } far)
            Assert.InRange(Vector2.Distance(new Vector2(far.X, far.Y), Vector2.Transform(new(90, -70), toPixels)), 0, 0.01f);
    }

    [Fact]
    public void A_part_of_a_batched_sprite_lies_where_it_lies_in_the_whole()
    {
        var toPixels = Matrix3x2.CreateScale(1.3f) * Matrix3x2.CreateRotation(0.7f) * Screen.ViewToPixels;
        var area = SKRect.Create(7, 9, 40, 20);
        var whole = SpriteBatch.Place(area, SKRect.Create(10, 30, 80, 40), toPixels)!.Value;

        var part = SpriteBatch.Within(whole, area, SKRect.Create(19, 12, 10, 6));

        // The part starts at (19, 12) and the area at (7, 9), so its corner (10, 6) is (22, 9) in
        // the whole.
        var (far, sameInWhole) = (part.ToMatrix().MapPoint(10, 6), whole.ToMatrix().MapPoint(22, 9));
        Assert.InRange(SKPoint.Distance(far, sameInWhole), 0, 0.01f);
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    public void Leaving_out_the_clear_margins_of_sprites_does_not_change_the_picture(int width, int height)
    {
        Host.Window.PixelSize = new Vector2(width, height);
        Art.Require("board", "ui");
        Live(new Shade(new Color(0.1f, 0.3f, 0.2f)));
        string[] names = ["fx_gem_shard", "fx_pebble3", "fx_splinter1", "fx_flame", "token1", "fx_smoke", "fx_confetti"];
        // From the second column on, the two scales differ, so both even and uneven sprites are
        // drawn. Columns 2 and 5 are additive, and the odd fractions keep the edges off the pixel
        // grid.
        var images = names.SelectMany((name, row) => Enumerable.Range(0, 8).Select(column =>
            new Image(name) { Additive = column % 3 == 2, Scale = new Vector2(0.7f + 0.3f * column, 0.7f + 0.31f * column) }
                .Turned(column * 41.3f)
                .At(150 * column - 520.37f, 100 * row - 300.21f))).ToArray();
        Live(new Node { images });

        using var trimmed = Host.Draw();
        var sprites = names.Select(name => (Sprite)name).ToArray();
        var textures = sprites.Select(sprite => sprite.Texture!).ToArray();
        // Makes sure that the first sprite has a margin worth leaving out, as the comparison would
        // otherwise prove nothing.
        Assert.True(textures[0].Shown.Width * textures[0].Shown.Height < 0.8f * textures[0].Area.Width * textures[0].Area.Height);
        try
        {
            foreach (var (sprite, texture) in sprites.Zip(textures))
                sprite.Texture = texture with { Shown = texture.Area };

            // A quad's corners move by rounding, which can shift an edge of a turned sprite across a pixel's centre.
            using var whole = Host.Draw();
            Assert.Equal(0, trimmed.Pixels.Zip(whole.Pixels).Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
                + Math.Abs(pair.First.Blue - pair.Second.Blue) > 12));
        }
        finally
        {
            // The sprites outlive the picture, so they get their textures back even if the
            // comparison fails.
            foreach (var (sprite, texture) in sprites.Zip(textures))
                sprite.Texture = texture;
        }
    }

    [Fact]
    public void Readying_what_a_scene_hides_changes_nothing_that_is_shown_and_asks_for_no_art()
    {
        Art.Require("board", "book");
        var heading = new TextStyle(40, Color.White) { Outline = 0.1f };
        Live(new Shade(new Color(0, 1, 0)));
        Live(new Node { new Image("tile_1").At(-300, 0), new Label(heading, "Shown").Sized(300, 60).At(0, -200) });
        // An alpha of 0 hides the whole branch. One of its images belongs to a group that the test
        // does not require.
        var hidden = Live(new Node
        {
            new Image("book_open").At(100, 0),
            new Image("loading_moon").At(300, 100),
            new Label(heading, "Hidden").Sized(300, 60).At(0, 200),
            new Node { new Image("tile_1").At(-100, 100) }.Faded(0.5f),
        }.Faded(0));

        using var renderer = new Renderer();
        using var plain = DrawnBy(renderer);
        using var readying = new Renderer { ReadiesOnProcessor = true };
        using var readied = DrawnBy(readying);
        // A second picture from the same renderer, drawn when the first one has already readied
        // things.
        using var again = DrawnBy(readying);

        Assert.Equal(plain.Pixels, readied.Pixels);
        Assert.Equal(plain.Pixels, again.Pixels);
        // Readying must not complain about the missing group, as nothing of it is shown yet.
        Assert.Empty(Host.TakeErrors());

        // What was readied is really there, and from a group that nothing asked for.
        hidden.Alpha = 1;
        using var hiddenShown = DrawnBy(renderer);
        Assert.NotEqual(plain.Pixels, hiddenShown.Pixels);
        Assert.Equal(["The scene \"\" draws \"loading_moon\" without asking for its group \"loading\""], Host.TakeErrors());
    }

    /// <summary>
    /// One renderer draws all four pictures, so whatever it keeps for the label must survive the
    /// absence or be made again just the same.
    /// </summary>
    [Fact]
    public void A_label_that_leaves_and_comes_back_draws_its_text_as_before()
    {
        var label = Live(new Label(new TextStyle(40, Color.White) { Outline = 0.1f }, "+30"));
        using var renderer = new Renderer();
        label.Active = false;
        using var blank = DrawnBy(renderer);
        label.Active = true;
        using var first = DrawnBy(renderer);

        label.Active = false;
        using var away = DrawnBy(renderer);
        label.Active = true;
        using var back = DrawnBy(renderer);

        Assert.Equal(blank.Pixels, away.Pixels);
        // Proves that the text was drawn at all, without which the other comparisons would hold
        // for empty pictures.
        Assert.NotEqual(blank.Pixels, first.Pixels);
        Assert.Equal(first.Pixels, back.Pixels);
    }

    [Fact]
    public void Text_that_is_a_fraction_of_a_pixel_off_draws_as_on_the_pixel()
    {
        var label = Live(new Label(new TextStyle(40, Color.White) { Outline = 0.1f }, "+30").At(10, 20));
        using var renderer = new Renderer();
        using var onThePixel = DrawnBy(renderer);
        // M11 is the number of pixels in a unit, so the division makes this a shift of 0.3 pixels
        // at any window size. That is less than half a pixel, so the text must settle on the same
        // one.
        label.Position += new Vector2(0.3f, -0.3f) / Screen.ViewToPixels.M11;
        using var off = DrawnBy(renderer);
        // Nothing can be drawn at a scale of zero, and trying to must not log an error.
        label.Scale = Vector2.Zero;
        using var shrunk = DrawnBy(renderer);

        Assert.Equal(onThePixel.Pixels, off.Pixels);
        Assert.NotEqual(onThePixel.Pixels, shrunk.Pixels);
        Assert.Empty(Host.TakeErrors());
    }

    /// <summary>
    /// A picture of 100 parts is sent ahead once and one of 20 not at all.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(20, 0)]
    public void Halfway_through_a_picture_of_many_parts_what_is_drawn_goes_ahead(int stripes, int timesSent)
    {
        const float Width = 1300;
        Live(new Node
        {
            Enumerable.Range(0, stripes).Select(i =>
                new Shade(Color.White).Sized(Width / stripes, 100).At(Width * ((i + 0.5f) / stripes - 0.5f), 0)),
        });
        using var bitmap = new SKBitmap(1366, 768);
        using var canvas = new SKCanvas(bitmap);
        var sent = new List<(bool Left, bool Right)>();
        using var renderer = new Renderer();

        // The callback looks at the bitmap in the middle of the drawing. Column 400 lies in stripe
        // 28 and column 966 in stripe 71, so halfway through only the left one is white.
        renderer.Draw(canvas, sendAhead: () => sent.Add((IsWhite(400), IsWhite(966))));

        Assert.Equal(Enumerable.Repeat((true, false), timesSent), sent);
        // After the call the whole picture must be there, whether or not a part was sent ahead.
        Assert.True(IsWhite(400) && IsWhite(966));

        bool IsWhite(int x) => bitmap.GetPixel(x, 384) == SKColors.White;
    }

    /// <summary>
    /// Draws at the present window size. The bitmap belongs to the caller, who also keeps the
    /// renderer.
    /// </summary>
    private SKBitmap DrawnBy(Renderer renderer)
    {
        var bitmap = new SKBitmap((int)Host.Window.PixelSize.X, (int)Host.Window.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas);
        return bitmap;
    }

    private SKColor PixelAt(int x, int y)
    {
        // Draws a new picture for each question, so changes to the scene since the last one are
        // seen.
        using var picture = Host.Draw();
        return picture.GetPixel(x, y);
    }
}
