/*
 * Lays out the tutorial's eight pages in four spreads, from the first swap to the magic tools.
 * Each lesson is a Diagram written as rows of words, with arrows and effects marked over it and a
 * text beside or below. Beside, Stages, Recipe, Blast and Tool give recurring kinds of lesson one
 * arrangement. Columns and rows count from 0 at the top left, and fractions lie between cells, so
 * a change to a diagram's words means checking its marks too.
 */
namespace Quillmere.Game;

internal static class TutorialLayout
{
    /// <summary>
    /// Degrees for an arrow that points right when unturned; positive values turn it anticlockwise.
    /// </summary>
    private const float Up = 90;
    private const float Down = -90;
    private const float Cell = 40;

    public static Node[] Spreads() =>
    [
        BookStyle.Spread(Swapping(), Winning()),
        BookStyle.Spread(Explosives(), Blasts()),
        BookStyle.Spread(Obstacles(), StubbornObstacles()),
        BookStyle.Spread(Blades(), Magic()),
    ];

    /// <summary>
    /// The red gem at column 3, row 1 is to move down. Row 2 has reds in columns 1 and 2, so the
    /// swap completes three in a row, and the lit cells are those three gems before the move. The
    /// cursor and the arrow must follow if the gems are moved.
    /// </summary>
    private static Node Swapping() => BookStyle.Page("lesson_swap").With(
        new Diagram(62, "g y p b y g", "b g y r! p b", "y r! r! b g p", "p b g y b y")
            .Marked("mark_selected", 3, 1)
            .Pointing(3, 1.55f, Down)
            .Marked("game_cursor", 3.5f, 1.3f, 0.8f)
            .At(0, 68),
        Label.Of("lesson_swap_text", BookStyle.CentredText, BookStyle.PageWidth - 10, 170).At(0, -160));

    /// <summary>
    /// In the last two rows the lit match lies right under the chest or the key, and the arrow
    /// shows the way it falls as the gems go.
    /// </summary>
    private static Node Winning() => BookStyle.Page("lesson_goals").WithRows(
        Beside(new Diagram(Cell, "y p b g", "golden_tile+g golden_tile+g golden_tile+g r"), "lesson_gold"),
        Beside(new Diagram(Cell, "b! b! b! y", "earth_01 earth_gold_nugget earth_01 r"), "lesson_nugget"),
        Beside(new Diagram(Cell, "g chest_closed y b", "p! p! p! r").Pointing(1, 0.75f, Down), "lesson_items"),
        Beside(new Diagram(Cell, "r key b lock_mask+lock", "y! y! y! g").Pointing(1, 0.75f, Down), "lesson_key"));

    /// <summary>
    /// The lit gems become a match once the arrowed one moves: four in a row for dynamite, five in
    /// a row for the bomb, and four across with three down for the barrel. The last diagram has
    /// smaller cells because a row of this page is 456 / 3 = 152 high: 4 * 32 plus the rim of 22
    /// makes 150, where cells of 40 would need 182.
    /// </summary>
    private static Node Explosives() => BookStyle.Page("lesson_explosives").WithRows(
        Recipe(new Diagram(Cell, "g y r! b p", "r! r! b r! y").Pointing(2, 0.55f, Down), "dynamite"),
        Recipe(new Diagram(Cell, "b! b! y b! b!", "p g b! r y").Pointing(2, 0.45f, Up), "bomb"),
        Recipe(new Diagram(32, "b y g! p r y", "g! g! r g! b p", "y p g! b r y", "b r g! y p b").Pointing(2, 0.55f, Down),
            "tnt_barrel"));

    /// <summary>
    /// Blast centres the explosive by whole-number division, 7 / 2 = 3, so its grids must be square
    /// with an odd side. With cells of 20 and a rim of 22 they are 82, 122 and 162 wide, and the
    /// three offsets keep them apart within the page's 440.
    /// </summary>
    private static Node Blasts() => BookStyle.Page("lesson_blasts").With(
        Blast("dynamite", ". .! .", ".! * .!", ". .! .").At(-172, 122),
        Blast("bomb", ". . .? . .", ". .! .! .! .", ".? .! * .! .?", ". .! .! .! .", ". . .? . .").At(-53, 122),
        Blast(
            "tnt_barrel",
            ". . . .? . . .",
            ". . .? .! .? . .",
            ". .? .! .! .! .? .",
            ".? .! .! * .! .! .?",
            ". .? .! .! .! .? .",
            ". . .? .! .? . .",
            ". . . .? . . .").At(114, 122),
        Label.Of("lesson_blasts_text", BookStyle.CentredText, BookStyle.PageWidth - 10, 130).At(0, -34),
        new Diagram(48, "bomb! . . . y! stone_lava! g! b!").Marked("cannon", 1.5f, 0, 2).Marked("cannon_ball", 3.1f, 0, 0.55f)
            .At(0, -140),
        Label.Of("lesson_cannon", BookStyle.CentredText, BookStyle.PageWidth - 10, 74).At(0, -218));

    /// <summary>
    /// Each word is one stage, so a stage made of several sprites is joined by '+' and not by a
    /// space: "r+chain r" is a chained gem and then the gem set free.
    /// </summary>
    private static Node Obstacles() => BookStyle.Page("lesson_obstacles").WithRows(
        Stages("lesson_box", "box ."),
        Stages("lesson_rock", "rock_01 rock_02 ."),
        Stages("lesson_metal", "metal_01 metal_02 metal_03"),
        Stages("lesson_chain", "r+chain r"),
        Stages("lesson_ice", "p+ice_01 p+ice_02 p"));

    /// <summary>
    /// The big rock is one obstacle pieced together from nine sprites, so their order in the words
    /// matters.
    /// </summary>
    private static Node StubbornObstacles() => BookStyle.Page("lesson_stubborn").WithRows(
        Beside(
            new Diagram(
                24,
                "bigrock_01_1 bigrock_02_1 bigrock_03_2",
                "bigrock_04_1 bigrock_09 bigrock_05_1",
                "bigrock_06_2 bigrock_07_1 bigrock_08_1"),
            "lesson_bigrock"),
        Stages("lesson_grass", "grass+y golden_tile+b ."),
        Beside(new Diagram(50, "imp imp dynamite"), "lesson_imp"),
        Beside(new Diagram(50, "cannon_ball stone_lava powerup_axe"), "lesson_lava"),
        Beside(new Diagram(50, "g+portal_in . g+portal_out").Pointing(1, 0, 0), "lesson_portal"));

    private static Node Blades() => BookStyle.Page("lesson_tools").WithRows(
        Tool("sword", new Diagram(44, "g y b p", "r p! g y", "b r y g").Marked("fx_flash", 1.3f, 0.8f, 1.1f)),
        Tool("axe", new Diagram(44, "y b g r", "box metal_02! p y", "g r b rock_01").Marked("fx_flash", 1.3f, 0.8f, 1.1f)));

    /// <summary>
    /// The whirlwind is two cells wide at column 1.5, over the two blanks of the middle row. Each
    /// bolt lies halfway between two lit gems: (2, 0.5) is the middle of (1, 1) and (3, 0), and a
    /// rise of one cell over two gives its 27 degrees.
    /// </summary>
    private static Node Magic() => BookStyle.Page("lesson_magic").WithRows(
        Tool("whirlwind", new Diagram(44, "r g b y", "b . . g", "y p r b").Marked("powerup_whirlwind", 1.5f, 1, 2)),
        Tool("magicstaff", new Diagram(44, "b! g y b!", "r b! p g", "y p r b!")
            .Marked("fx_bolt", 2, 0.5f, 2.3f, 27).Marked("fx_bolt", 2, 1.5f, 2.3f, -27)
            .Marked("fx_bolt", 0.5f, 0.5f, 1.5f, -45)));

    private static Node Beside(Diagram diagram, string term) =>
        new() { diagram.At(-130, 0), Label.Of(term, BookStyle.Text with { Size = 18 }, 250, 88).At(97, 0) };

    /// <summary>An obstacle as each hit leaves it, from left to right.</summary>
    private static Node Stages(string term, string stages)
    {
        // Three stages hold two spaces, so arrows go at columns 0.5 and 1.5, on the borders
        // between the cells.
        var diagram = new Diagram(50, stages);
        for (var gap = 0; gap < stages.Count(' '); gap++)
            diagram.Marked("icon_right", gap + 0.5f, 0.28f, 0.42f);

        return Beside(diagram, term);
    }

    /// <summary>
    /// The explosive's name serves as its sprite and, after "lesson_", as the term of its text, so
    /// both must exist under that name.
    /// </summary>
    private static Node Recipe(Diagram match, string explosive) => new()
    {
        match.At(-108, 0),
        Image.Fitted("icon_right", 36).At(26, 0),
        Image.Fitted(explosive, 72).At(134, 32),
        Label.Of($"lesson_{explosive}", BookStyle.CentredText with { Size = 18 }, 176, 66).At(134, -38),
    };

    /// <summary>What an explosive at the '*' reaches; the half-lit cells only on the casual difficulty.</summary>
    private static Diagram Blast(string explosive, params string[] rows) =>
        new Diagram(20, [.. rows.Select(row => row.Replace('*', '.').Replace(".!", "fx_fireball!"))])
            .Marked(explosive, rows.Length / 2, rows.Length / 2, 1.6f);

    /// <summary>
    /// One name yields the picture "powerup_sword", the heading "lesson_sword" and the text
    /// "lesson_sword_text".
    /// </summary>
    private static Node Tool(string name, Diagram diagram) => new()
    {
        diagram.At(-120, -32),
        TrophyLayout.Medal(Image.Fitted($"powerup_{name}", 70), 84).At(-180, 70),
        Label.Of($"lesson_{name}", TextStyles.Strong with { Align = Align.Start }, 340, 36).At(44, 76),
        Label.Of($"lesson_{name}_text", BookStyle.Text, 224, 164).At(108, -32),
    };
}
