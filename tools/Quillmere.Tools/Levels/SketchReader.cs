/*
 * Turns the text of a sketch into a LevelDocument for one difficulty, entirely within the
 * constructor. Each line is split into words, reduced to the chosen difficulty and handed to Read,
 * which fills the settings or collects boards and goals. Once all lines are read, the boards are
 * laid, then the goals set, then the placed items listed. That order matters, because the last two
 * steps look at the cells that the first one lays.
 */
namespace Quillmere.Tools;

/// <summary>Reads a sketch for one difficulty.</summary>
internal sealed class SketchReader
{
    private static readonly Dictionary<string, string> ObjectiveKeys = new()
    {
        ["box"] = "Box",
        ["chain"] = "Chain",
        ["earth"] = "Earth",
        ["nugget"] = "EarthGoldNugget",
        ["gold"] = "GoldTile",
        ["grass"] = "Grass",
        ["ice"] = "Ice",
        ["imp"] = "Imp",
        ["metal"] = "Metal",
        ["rock"] = "Rock",
        ["lava"] = "StoneLava",
    };

    private readonly Dictionary<int, SketchBoard> boards = [];
    /// <summary>
    /// Kept back until all lines are read: a null count is taken from the laid cells, and a colour
    /// goal needs the final colour list, which may stand further down.
    /// </summary>
    private readonly List<(string Name, int? Count)> goals = [];
    /// <summary>
    /// Receives the next rows and single cells; null until the first line that needs or names a
    /// board.
    /// </summary>
    private SketchBoard? current;

    /// <summary>
    /// The difficulty is stored before any line is read, since ForDifficulty chooses its side by
    /// it.
    /// </summary>
    public SketchReader(string text, int level, bool expert)
    {
        (Info.Level, Info.Expert) = (level, expert);
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                // Tested before the line is split, so slashes and repeated spaces in the idea stay
                // as written.
                if (line.StartsWith("idea ", StringComparison.Ordinal))
                    Idea = line["idea ".Length..];
                else if (line != "" && line[0] != '#')
                    Read([.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ForDifficulty)]);
            }
            catch (FormatException fault)
            {
                // Adds the line number to faults from int.Parse as well as to those thrown here.
                // The index counts blank and comment lines too and starts at 0, hence the 1.
                throw new FormatException($"line {index + 1}: {fault.Message}", fault);
            }
        }

        foreach (var (place, board) in boards)
            Document.Boards[place].AddRange(board.Lay());

        foreach (var (name, count) in goals)
            SetObjective(name, count);

        ListPlacedItems();
    }

    public string Idea { get; } = "";

    public LevelDocument Document { get; } = new();

    private LevelDocument.Settings Info => Document.Info;

    /// <summary>
    /// Rows before any board line go to place 0, the centre, anchored at cell (1, 1) instead of
    /// being centred. This occupies the place, so a later "board center" is refused.
    /// </summary>
    private SketchBoard Current => current ??= boards[0] = new SketchBoard(["at", "1", "1"]);

    /// <summary>"a/b" is a on casual and b on expert; an empty side is a random token.</summary>
    private string ForDifficulty(string word) =>
        word.Split('/') is [var casual, var expert] ? (Info.Expert ? expert : casual) : word;

    /// <summary>
    /// A line matches a case only with the right number of words; whatever matches none is read as
    /// a row of cells.
    /// </summary>
    private void Read(string[] words)
    {
        switch (words)
        {
            case ["background", var number]:
                Info.Background = int.Parse(number);
                break;
            case ["colours", .. var colours]:
                Info.AvailableTokens = [.. colours.Select(ColourSprite)];
                break;
            case ["moves", var number]:
                Info.MovementsLimit = int.Parse(number);
                break;
            case ["time", var seconds]:
                Info.TimeLimit = int.Parse(seconds);
                break;
            case ["maxitems", var number]:
                Info.MaxLevelItems = int.Parse(number);
                break;
            case ["goals", .. var list]:
                // "goals box all ice 12" gives ("box", null) and ("ice", 12); null later means
                // counting the cells.
                goals.AddRange(Counted(list));
                break;
            case ["items", .. var list]:
                // An item without a number is listed with 0, just as ListPlacedItems lists one
                // found only on the board.
                foreach (var (name, count) in Counted(list))
                    Document.LevelItems.Items.Add(new(ItemSprite(name), count ?? 0));
                break;
            case ["board", var name, .. var options]:
                var place = Array.FindIndex(LevelDocument.Places, known => known.Name == name);
                current = new SketchBoard(options);
                // An unknown name gives -1 and is refused before TryAdd runs; a place already in
                // use makes TryAdd return false.
                if (place < 0 || !boards.TryAdd(place, current))
                    throw new FormatException($"'{name}' is not a free place for a board");
                break;
            case ["put", var column, var row, var mark]:
                Current.Put(int.Parse(column), int.Parse(row), mark);
                break;
            default:
                Current.AddRow(words);
                break;
        }
    }

    /// <summary>Names, each followed by a number, by "all" or by nothing.</summary>
    private static IEnumerable<(string Name, int? Count)> Counted(string[] words) =>
        from word in words.Index()
        where word.Item != "all" && !int.TryParse(word.Item, out _)
        select (word.Item, int.TryParse(words.ElementAtOrDefault(word.Index + 1), out var count) ? count : (int?)null);

    /// <summary>
    /// Accepts only a single character that is among the known colours.
    /// </summary>
    private static string ColourSprite(string name) =>
        name is [var letter] && CellMark.Colours.Contains(letter)
            ? CellMark.ColourSprite(letter)
            : throw new FormatException($"'{name}' is not a colour");

    /// <summary>A name with an underscore is taken for a sprite id as it stands.</summary>
    private static string ItemSprite(string name) =>
        name.Contains('_')
            ? name
            : CellMark.Items.FirstOrDefault(item => item.Name == name).Sprite
                ?? throw new FormatException($"'{name}' is not an item");

    private void SetObjective(string name, int? count)
    {
        if (ObjectiveKeys.TryGetValue(name, out var key))
        {
            // A written number wins, even 0; without one, a board on which seven cells count for
            // the key gives 7.
            Document.Objectives[key] = new(count ?? Document.Cells.Count(cell => cell.CountsFor(key)));
            return;
        }

        var sprite = ColourSprite(name);
        // A colour missing from the list gives slot 0 and the third one slot 3. A sixth is
        // refused, as there are only five Token keys. Unlike the goals above, tokens cannot be
        // counted from the cells, so a number is required.
        var slot = Info.AvailableTokens.IndexOf(sprite) + 1;
        if (slot is < 1 or > 5 || count == null)
            throw new FormatException($"the goal '{name}' needs a number and must be one of the level's five colours");

        Document.Objectives[$"Token{slot}"] = new(count.Value, sprite);
    }

    private void ListPlacedItems()
    {
        var entries = Document.LevelItems.Items;
        var placed = Document.Cells.Where(cell => cell.Kind == DocumentKind.Item).Select(cell => cell.Sprite);
        // Except also drops repeats, so an item on three cells gets one entry. ToList completes
        // the comparison before the list it reads grows.
        foreach (var sprite in placed.Except(entries.Select(entry => entry.Item)).ToList())
            entries.Add(new(sprite, 0));
    }
}
