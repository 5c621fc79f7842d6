/*
 * Builds the book as a dialog: four sections of spreads on a cover, a tab for each, and the
 * tooltip, trophy help and sparkles that go with them. Build makes the Book before the rest,
 * because sections, tabs and the close button refer to it. Section joins spreads, buttons and page
 * numbers into a BookPage, and Tab then gives that page its BookTab, which shows or hides the
 * section frame by frame.
 */
namespace Quillmere.Game;

internal static class BookLayout
{
    private const float BookY = -26;
    private const float FootY = -278;
    private const float TabWidth = 252;
    private const int TrophiesOnPage = 3;

    /// <summary>
    /// In the order of BookPageType, since Tab looks up its term and icon by the index of the page.
    /// </summary>
    private static readonly (string Term, string Icon)[] Tabs =
    [
        ("book_tutorial", "icon_hint"), ("book_goals", "icon_scroll"),
        ("book_trophies", "icon_trophy"), ("book_levels", "icon_star"),
    ];

    private static readonly ParticleStyle GoalSparkles = new("fx_spark", "fx_star")
    {
        Colors = [Palette.Gold, Color.Hex(0xffa93a), Color.Hex(0x8fd8ff)],
        Burst = 24,
        Rate = 30,
        Duration = 2,
        Area = new Vector2(330, 70),
        Life = (0.6f, 1.1f),
        Speed = (10, 50),
        Size = (12, 30),
        Spin = (-140, 140),
        FadeIn = 0.2f,
    };

    public static Book Build()
    {
        // The sparkles do not play on being shown, because Goal.WriteIn places them at a row and
        // then plays them itself.
        var book = new Book
        {
            ParticleUnlockGoal = new ParticleSystem(GoalSparkles) { PlaysWhenShown = false }.Inactive(),
            labelNewTrophies = TrophyBadge.Build(),
            frameLevelInfo = LevelListLayout.Tooltip(),
            btClainArrow = new Image("arrow_help").Turned(180).Inactive(),
            FirstTrophyDialog = new Node("FirstTrophyDialog").Inactive(),
            FirstTrophyDialogBlack =
                new Node { new HoleMask().Sized(330, 150).Tinted(Palette.Night.WithAlpha(0.6f)).At(-120, -50) },
            FirstTrophyDialogInfo = new Node
            {
                new Image(Frames.Tooltip.Sprite).Sized(360, 100).With(Label.Of("help_firsttrophy", TextStyles.Light, 324, 84))
                    .At(-220, 50),
            },
        };
        // The sections must stand in the order of BookPageType: the tabs pass their index to
        // ShowPage, and the badge below is placed by the enum's value.
        book.Pages.AddRange(
            Section(book, BookPageType.Tutorial, TutorialLayout.Spreads()),
            Section(book, BookPageType.Goal, GoalsLayout.Spreads()),
            Section(book, BookPageType.Trophies, TrophySpreads()),
            Section(book, BookPageType.Levels, LevelListLayout.Spreads()));

        var close = Button.Round("icon_close", book.Close, diameter: 64).At(548, 316);
        var cover = new Image("book_open").At(0, BookY);
        cover.Add(book.Pages.Select(page => page.Node));
        cover.Add(book.Pages.Select(Tab));
        // Tab sets BookTab, so the badge can be hung on the trophies' ribbon only after the tabs
        // have been made and added. The badge's parent is moved, so that whatever surrounds the
        // label comes along.
        book.Pages[(int)BookPageType.Trophies].BookTab.Node.Add(book.labelNewTrophies.Parent!.At(104, 14));

        new Node("Book")
        {
            cover.With(close, book.ParticleUnlockGoal),
            book.FirstTrophyDialog.With(book.FirstTrophyDialogBlack, book.FirstTrophyDialogInfo).Ordered(2),
            book.btClainArrow.Ordered(2),
            book.frameLevelInfo.Node,
        }.AsDialog(book, escape: close);
        return book;
    }

    /// <summary>
    /// The section's node starts inactive, and BookTab switches it on when its tab is the active
    /// one.
    /// </summary>
    private static BookPage Section(Book book, BookPageType type, Node[] spreads)
    {
        var isNumbered = type is BookPageType.Goal or BookPageType.Trophies;
        var node = new Node(type.ToString()).With(spreads).Inactive();
        // The goals are gathered from the finished spreads in the order in which they are found,
        // and BookPage derives a goal's spread from its place in that list. The buttons get their
        // handlers only afterwards, as those are methods of the page being made here.
        var page = new BookPage
        {
            Book = book,
            BookPageType = type,
            Spreads = spreads,
            Goals = node.FindAll<Goal>(),
            btPrior = Button.Round("icon_left", null, diameter: 64).At(-500, FootY),
            btNext = Button.Round("icon_right", null, diameter: 64).At(500, FootY),
            labelPageNumberLeft = isNumbered ? PageNumber(node, -BookStyle.PageX) : null,
            labelPageNumberRight = isNumbered ? PageNumber(node, BookStyle.PageX) : null,
        };
        (page.btPrior.OnClick, page.btNext.OnClick) = (page.PriorPage, page.NextPage);
        // This attaches the page to the section's node, which Build and BookTab then reach as
        // page.Node.
        node.With(page).With(page.btPrior, page.btNext);
        return page;
    }

    private static Label PageNumber(Node section, float x)
    {
        var number = new Label(TextStyles.Note).At(x, FootY + 15);
        section.Add(number);
        return number;
    }

    /// <summary>
    /// The index picks the lettering, the place and the section to open. Tabs sit 252 apart around
    /// the middle, so indices 0 to 3 land at -378, -126, 126 and 378.
    /// </summary>
    private static Node Tab(BookPage page, int index)
    {
        var (term, icon) = Tabs[index];
        var lettering = TextStyles.Heading with { Size = 23 };
        Label Caption(TextStyle style) => Label.Of(term, style, 146, 34).At(20, 2);

        var resting = new Image("book_tab") { Caption(lettering) }.Sized(TabWidth, 60);
        var selected = new Image("book_tab_selected") { Caption(lettering with { Color = Palette.Ink, Outline = 0 }) }
            .Sized(TabWidth, 60);
        page.BookTab = new BookTab { Book = page.Book, BookPage = page, TabSelected = selected };
        return new Button(null, () => page.Book.ShowPage(index)).Sized(TabWidth, 60).Named(term)
            .At((index - 1.5f) * TabWidth, 352)
            .Showing(resting, selected, Image.Fitted(icon, 36).At(-74, 2))
            .With(page.BookTab);
    }

    /// <summary>
    /// Three trophies make a page and two pages a spread, so 12 trophies give 4 pages and 2
    /// spreads. The number of pages must be even, because each spread reads both pages[0] and
    /// pages[1].
    /// </summary>
    private static Node[] TrophySpreads() =>
        [.. TrophyConfig.All.Chunk(TrophiesOnPage).Select(TrophyPage).Chunk(2)
            .Select(pages => BookStyle.Spread(pages[0], pages[1]))];

    private static Node TrophyPage(TrophyConfig[] trophies) =>
        new() { trophies.Select((config, row) => TrophyLayout.Build(config).At(0, 192 - row * (TrophyLayout.Height + 22))) };
}
