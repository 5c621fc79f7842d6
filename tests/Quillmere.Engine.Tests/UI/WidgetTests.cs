/*
 * Checks input, layout and text of the widgets as a player meets them. Tests place widgets with
 * Live, send raw events or whole gestures through Host, and compare Trace, to which the buttons
 * made by Clickable write their names. The text tests build a TextLayout directly and read its
 * placed letters, mostly through LinesOf, which turns them back into lines.
 */
namespace Quillmere.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    private static readonly TextStyle Plain = new(20, Color.White);

    [Fact]
    public void A_click_that_arrives_within_one_frame_still_presses_the_button_where_it_was_made()
    {
        Live(Clickable("left").At(-100, 0));
        Live(Clickable("right").At(100, 0));

        // Both clicks arrive in one batch. Each press must use the pointer's position at its place
        // in the queue; with the last position alone, the left button would miss its click.
        Host.Send(
            new MouseMoved(new(-100, 0)), new MouseButtonChanged(MouseButton.Left, true),
            new MouseButtonChanged(MouseButton.Left, false),
            new MouseMoved(new(100, 0)), new MouseButtonChanged(MouseButton.Left, true),
            new MouseButtonChanged(MouseButton.Left, false));

        Assert.Equal(["left", "right"], Trace);
    }

    [Fact]
    public void A_press_ends_without_a_click_when_the_window_loses_the_focus()
    {
        GameLoop.RunsInBackground = false;
        var button = Live(Clickable("clicked"));
        button.Released += _ => Trace.Add("released");
        Host.MouseDown();

        // The button is still down when the focus goes. Losing it has to raise Released and clear
        // IsHeld, but not count as a click, which would add "clicked" to the trace.
        Host.Send(new WindowFocusChanged(false));
        Host.Send(new WindowFocusChanged(true));

        Assert.False(button.IsHeld);
        Assert.Equal(["released"], Trace);
    }

    [Fact]
    public void Two_strokes_of_a_key_that_arrive_at_once_both_count()
    {
        var strokes = 0;
        // WentDown can add one per frame at most, so a count of two shows that the second stroke
        // was given a frame of its own.
        Host.Stepped += () => strokes += Input.WentDown(Key.Escape) ? 1 : 0;
        KeyChanged down = new(Key.Escape, true), up = new(Key.Escape, false);

        Host.Send(down, up, down, up);

        Assert.Equal(2, strokes);
    }

    [Fact]
    public void Only_the_front_widget_is_pressed_and_a_disabled_one_still_shields_what_is_behind()
    {
        var lifted = Live(Clickable("lifted").InLayer(new Layer("Above", 1)));
        Live(Clickable("early"));
        // Shares its place and layer with "early" and lies in front of it because it was added
        // later.
        var late = Live(Clickable("late"));

        Host.Tap(Vector2.Zero);
        // An inactive widget lets the press through to "late". A widget with Interactable off
        // doesn't, so the last click reaches neither "late" nor "early".
        lifted.Active = false;
        Host.Click(Vector2.Zero);
        late.Interactable = false;
        Host.Click(Vector2.Zero);

        Assert.Equal(["lifted", "late"], Trace);
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_view_scrolls_and_what_is_scrolled_out_cannot_be_pressed()
    {
        var list = new Column { Enumerable.Range(0, 10).Select(i => Clickable($"row {i}")) };
        var view = Live(new ScrollView(200, 200, list));
        Host.Step();

        // The drag starts on row 0 and moves it up by 134 - 70 = 64, past the view's upper edge at
        // 100. The click at 130 would hit it there but finds nothing, and at 70 now lies row 1.
        Host.DragMouse(new Vector2(0, 70), new Vector2(0, 134));
        Host.Click(new Vector2(0, 130));
        Host.Click(new Vector2(0, 70));

        Assert.Equal(64, view.Offset, 0.1f);
        Assert.Equal(["row 1"], Trace);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child_and_its_column_follows()
    {
        Widget[] cells = [Clickable("a"), Clickable("b"), Clickable("c")];
        var column = Live(new Column { new Row { Gap = 10 }.With(cells) });

        cells[1].Active = false;
        Host.Step();

        // Two buttons of 100 and one gap of 10 make 210, with their centres 55 to either side of
        // the middle.
        Assert.Equal((-55, 55, 210), (cells[0].X, cells[2].X, column.Size.X));
    }

    [Fact]
    public void A_field_edits_whole_characters_keeps_its_limit_and_shows_tags_as_typed()
    {
        var field =
            Live(new InputField(new ControlLook("frame_field", "", "", ""), new Label(Plain), 400, 60) { CharacterLimit = 12 });
        field.Select();

        // The tag counts as typed, 10 characters, and the emoji and the accented e count as one
        // each although both take two UTF-16 units. That makes 12, so "xyz" is refused.
        Host.Type("<sprite=1>😀e\u0301xyz");
        Assert.Equal("<sprite=1>😀e\u0301", field.Text);

        // Left steps over the e together with its combining accent, and Backspace then removes
        // both halves of the emoji.
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Assert.Equal("<sprite=1>e\u0301", field.Text);
        Assert.True(Host.ShowsText("<sprite=1>"));
    }

    [Fact]
    public void Return_does_not_submit_a_field_that_something_covers()
    {
        var field = Live(new InputField(new ControlLook("frame_field", "", "", ""), new Label(Plain), 400, 60));
        field.Submitted += Trace.Add;
        field.Select();
        Host.Type("open");
        Host.Press(Key.Return);

        // The first Return proved that the field submits. With the shield in front, the second
        // must not add another "open".
        Live(Shade.Shield());
        Host.Press(Key.Return);

        Assert.Equal(["open"], Trace);
    }

    /// <summary>
    /// A bar marks where a new line begins. The space or line break stays at the end of the line it
    /// closes, and a colour tag takes up no width.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 95, "one two |three |four")]
    [InlineData("a\nb", 500, "a\n|b")]
    [InlineData("<color=white>one</color> two", 50, "one |two")]
    public void Text_wraps_between_words(string text, float width, string lines) => Assert.Equal(lines, LinesOf(text, width));

    [Fact]
    public void Centred_text_evens_out_its_lines_without_adding_one()
    {
        // The width of three words plus 1 for rounding, so a fourth has to wrap.
        var threeWide = new TextLayout("one one one", Plain, default, wraps: false).Extent.X + 1;

        Assert.Equal("one one one |one", LinesOf("one one one one", threeWide));
        // Still two lines, as with Align.Start, but split two and two instead of three and one.
        Assert.Equal("one one |one one", LinesOf("one one one one", threeWide, Align.Centre));
    }

    [Fact]
    public void Japanese_wraps_anywhere_but_before_its_punctuation_and_its_spaces()
    {
        var fourWide = new TextLayout("あいうえ", Plain, default, wraps: false).Extent.X + 1;

        // Four letters would fit, but then the full stop would begin a line, so the letter before
        // it moves down as well.
        Assert.Equal("あいう|え。おか|き", LinesOf("あいうえ。おかき", fourWide));
        // The ideographic space may hang over the edge, which makes this line five wide. The font
        // size checked next shows that the overhang doesn't shrink the text.
        Assert.Equal("あいう！　|えお", LinesOf("あいう！　えお", fourWide));
        Assert.Equal(Plain.Size, new TextLayout("あいう！　えお", Plain, new Vector2(fourWide, 0), wraps: true).FontSize);
    }

    /// <summary>
    /// The fourth case has Japanese before the ellipsis, but a space lies between them and "OK"
    /// follows directly, so the Latin shape is right.
    /// </summary>
    [Theory]
    [InlineData("ええと……そう", true)]
    [InlineData("……ええ", true)]
    [InlineData("はい\n……ええ", true)]
    [InlineData("はい …OK", false)]
    [InlineData("Well… so", false)]
    public void An_ellipsis_takes_the_shape_of_the_typeface_of_its_text(string text, bool japanese)
    {
        var latin = new TextLayout("a", Plain, default, wraps: false).Placed[0].Glyph!.Typeface;
        var kana = new TextLayout("え", Plain, default, wraps: false).Placed[0].Glyph!.Typeface;
        var placed = new TextLayout(text, Plain, default, wraps: false).Placed;

        // If both samples came from one typeface, the check below would pass whatever the ellipsis
        // used.
        Assert.NotEqual(latin, kana);
        Assert.All(placed.Where(letter => letter.Letter.Rune.Value == '…'),
            ellipsis => Assert.Equal(japanese ? kana : latin, ellipsis.Glyph!.Typeface));
    }

    [Fact]
    public void A_label_shrinks_to_its_box_and_says_when_it_cannot()
    {
        var label = new Label(Plain, "Donaudampfschifffahrt").Sized(180, 30);
        Assert.True(label is { Fits: true, FittedSize: < 20 and > 12 });

        Assert.False(label.Sized(30, 30).Fits);
    }

    [Fact]
    public void Fingers_make_pinches_swipes_and_double_taps()
    {
        Gestures.Pinched += gesture => Trace.Add($"pinch {gesture.PinchDelta}");
        Gestures.TwoFingerSwiped += gesture => Trace.Add($"swipe {gesture.Swipe.Y}");
        Gestures.DoubleTapped += _ => Trace.Add("double tap");

        // The fingers start 100 apart and move to 120, a pinch of 20. Then both rise by 30 at the
        // same distance, which is a swipe and no further pinch.
        Host.Send(Finger(1, TouchPhase.Began, -50, 0), Finger(2, TouchPhase.Began, 50, 0));
        Host.Send(Finger(1, TouchPhase.Moved, -60, 0), Finger(2, TouchPhase.Moved, 60, 0));
        Host.Send(Finger(1, TouchPhase.Moved, -60, 30), Finger(2, TouchPhase.Moved, 60, 30));
        Host.Send(Finger(1, TouchPhase.Ended, -60, 30), Finger(2, TouchPhase.Ended, 60, 30));
        Host.Tap(Vector2.Zero);
        Host.Tap(Vector2.Zero);

        Assert.Equal(["pinch 20", "swipe 30", "double tap"], Trace);

        static TouchChanged Finger(int id, TouchPhase phase, float x, float y) => new(id, phase, new Vector2(x, y));
    }

    /// <summary>
    /// Letters with the same Y form one line, and GroupBy keeps the lines in the order in which
    /// they first appear. The result is built from the placed runes, so markup that isn't drawn is
    /// missing from it.
    /// </summary>
    private static string LinesOf(string text, float width, Align align = Align.Start) =>
        string.Join('|', new TextLayout(text, Plain with { Align = align }, new Vector2(width, 0), wraps: true)
        .Placed.GroupBy(placed => placed.Position.Y).Select(line => string.Concat(line.Select(placed => placed.Letter.Rune))));

    /// <summary>
    /// Has no look of its own; the size of 100 by 50 is what the positions in the tests above are
    /// reckoned from.
    /// </summary>
    private Button Clickable(string name) => new Button(null, Note(name)).Sized(100, 50);
}
