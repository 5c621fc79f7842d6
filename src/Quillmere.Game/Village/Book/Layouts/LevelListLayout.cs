/*
 * Lays out the levels' section: five pages of 20 level buttons, a closing page, and the tooltip
 * that the buttons share. Page numbers its entries and Entry wires each button to a LevelButton,
 * which decides what is locked, selected or crowned. Tooltip only builds the frame and hands its
 * labels to frameLevelInfo, whose Show fills them in for the level under the pointer.
 */
namespace Quillmere.Game;

internal static class LevelListLayout
{
    /// <summary>
    /// With the grid's 4 columns this makes 5 rows.
    /// </summary>
    private const int LevelsOnPage = 20;
    private const float TooltipWidth = 270;
    private const float TooltipHeight = 172;

    private static readonly Vector2 ButtonSize = new(92, 76);

    public static Node[] Spreads() =>
        [BookStyle.Spread(Page(0), Page(1)), BookStyle.Spread(Page(2), Page(3)), BookStyle.Spread(Page(4), LastPage())];

    /// <summary>It stands on its origin.</summary>
    public static frameLevelInfo Tooltip()
    {
        // The middle is 172 / 2 - 8 = 78 above the origin, so the lower edge falls 8 below it.
        var frame = new Image(Frames.Tooltip.Sprite).Sized(TooltipWidth, TooltipHeight).At(0, TooltipHeight / 2 - 8);
        // The three headers lie in the same place, and frameLevelInfo.Show leaves one of them
        // active. Each label's parent is the node that also holds its caption, so switching the
        // parent switches both.
        var (play, replay, locked) = (Header(frame, "play"), Header(frame, "book_replay"), Header(frame, "book_locked"));
        var tooltip = new frameLevelInfo
        {
            framePlay = play.Parent!,
            frameReplay = replay.Parent!,
            frameLocked = locked.Parent!,
            labelLevel1 = play,
            labelLevel2 = replay,
            labelLevel3 = locked,
            labelTime = Result(frame, 0, "icon_clock", "time"),
            labelMoves = Result(frame, 1, "icon_moves", "moves"),
            labelScore = Result(frame, 2, "icon_star", "score"),
            labelRanking = Result(frame, 3, "icon_crown", "book_place"),
        };
        // Inactive until Show is called, so the book opens without a tooltip.
        new Node("frameLevelInfo") { tooltip, frame }.Inactive();
        return tooltip;
    }

    private static Node Page(int index)
    {
        // Page 2 starts at 2 * 20 + 1 = 41 and its heading reads up to 60.
        var first = index * LevelsOnPage + 1;
        // The grid is centred in the area under the heading, at 208 - 456 / 2 = -20.
        var grid = new Grid(columns: 4) { Gap = 15 }.At(0, BookStyle.BodyTop - BookStyle.BodyHeight / 2);
        grid.Add(Enumerable.Range(first, LevelsOnPage).Select(Entry));
        return BookStyle.Page("book_levelrange", first, first + LevelsOnPage - 1).With(grid);
    }

    private static Node Entry(int number)
    {
        var level = new LevelButton
        {
            Level = number,
            Selected = new Image(Frames.Highlight.Sprite).Sized(ButtonSize.X + 6, ButtonSize.Y + 4),
            labelTitle = new Label(TextStyles.Strong with { Size = 32 }).Sized(76, 44).At(0, 2),
            Locked = new Node
            {
                new Image(Frames.Inset.Sprite) { Size = ButtonSize }.Faded(0.75f),
                Image.Fitted("icon_lock", 32).At(32, -24),
            },
            Top = Image.Fitted("icon_crown", 38).At(-34, 32).Turned(22),
        };
        // The five gems recur in turn: level 5 gets token5, level 6 token1 and level 7 token2.
        var gem = Image.Fitted($"token{(number - 1) % 5 + 1}", 28).At(32, -24);
        // The button stays clickable when the level is locked; LevelButton.OnPointerClick is what
        // turns the click away.
        var button = new Button(Controls.KeyLook, level.OnPointerClick) { Size = ButtonSize }.Named($"level{number}");
        button.Entered += _ => level.OnPointerEnter();
        button.Exited += _ => level.OnPointerExit();
        // The gem and the padlock share the corner at (32, -24), so the gem is hidden while Locked
        // is active. It is checked frame by frame because LevelButton sets Locked later, in
        // OnEnable.
        return button.Showing(level.Selected, level.labelTitle, gem, level.Locked, level.Top)
            .With(level, new FrameStep(() => gem.Visible = !level.Locked.Active));
    }

    private static Node LastPage() => BookStyle.Page("book_lastpage").With(
        new Image("fx_rays").Scaled(1.3f).At(0, 60).Tinted(Palette.Gold.WithAlpha(0.7f)),
        Image.Fitted("store_library", 250).At(0, 70),
        Image.Fitted("item_inkwell", 65).At(130, -30),
        Image.Fitted("item_quill", 65).At(-130, -30),
        Label.Of("book_lastpage_text", BookStyle.CentredText, 400, 150).At(0, -160));

    /// <summary>
    /// Returns the number's label alone; Tooltip gets at the whole header through its Parent.
    /// </summary>
    private static Label Header(Node frame, string verb)
    {
        var level = new Label(TextStyles.Heading with { Size = 22, Align = Align.Start }).Sized(130, 30).At(-52, 0);
        var caption = Label.Of(verb, TextStyles.Caption with { Align = Align.End }, 104, 28).At(66, 0);
        frame.Add(new Node { level, caption }.At(0, 58));
        return level;
    }

    /// <summary>
    /// Rows go down in steps of 28 from 24, so row 3 lies at 24 - 84 = -60. The returned label is
    /// empty until frameLevelInfo.Show writes the result.
    /// </summary>
    private static Label Result(Node frame, int row, string icon, string term)
    {
        var style = TextStyles.Light with { Size = 18, Align = Align.Start };
        var value = new Label(style with { Align = Align.End }).Sized(84, 26).At(76, 0);
        var name = Label.Of(term, style with { Color = Palette.Ice }, 120, 26).At(-26, 0);
        frame.Add(new Node { Image.Fitted(icon, 26).At(-105, 0), name, value }.At(0, 24 - 28 * row));
        return value;
    }
}
