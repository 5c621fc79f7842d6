using System.Text.Json;

namespace Quillmere.Game;

/// <summary>
/// A level file: the cells of its nine sub-boards and its records. The fields are the file's keys, in its order.
/// </summary>
public sealed class BoardSaveLoad()
{
    public List<BoardTabSave> BoardTabsCenter = [];
    public List<BoardTabSave> BoardTabsUp = [];
    public List<BoardTabSave> BoardTabsDown = [];
    public List<BoardTabSave> BoardTabsLeft = [];
    public List<BoardTabSave> BoardTabsRight = [];
    public List<BoardTabSave> BoardTabsUpLeft = [];
    public List<BoardTabSave> BoardTabsUpRight = [];
    public List<BoardTabSave> BoardTabsDownLeft = [];
    public List<BoardTabSave> BoardTabsDownRight = [];
    public BoardConfiguration Configuration = new();
    public BoardInfo Info = new();
    public BoardObjectives Objetives = new();
    public BoardLevelItems? LevelItems;

    /// <summary>The level as it stands on a board.</summary>
    public BoardSaveLoad(Board board)
        : this()
    {
        (Info, Configuration, Objetives, LevelItems) = (board.Info, board.Configuration, board.Objectives, board.LevelItems);
        foreach (var (cells, tabs) in SubBoards.Zip(board.AllTabs))
            cells.AddRange(tabs.VisibleTabsSave);
    }

    private List<BoardTabSave>[] SubBoards =>
    [
        BoardTabsCenter, BoardTabsUp, BoardTabsDown, BoardTabsLeft, BoardTabsRight,
        BoardTabsUpLeft, BoardTabsUpRight, BoardTabsDownLeft, BoardTabsDownRight,
    ];

    /// <summary>
    /// Reads a level into the running board. False, with the board as it was, when the file is missing or unusable.
    /// </summary>
    public static bool Load(int level, bool expert)
    {
        Profile.Level = level;
        var document = Read(level, expert, out _);
        document?.PutOnBoard(expert);
        return document != null;
    }

    /// <summary>Makes it the level of the running board.</summary>
    public void PutOnBoard(bool expert)
    {
        var board = Board.board;
        (board.Info, board.Configuration, board.Objectives) = (Info, Configuration, Objetives);
        board.LevelItems = LevelItems ?? new BoardLevelItems();
        board.Info.Expert = expert;
        FinishLoading();
        board.LoadBackground();
        board.Editor?.LoadAvailableTokens();
        board.Editor?.UpdateBoardObjectives();
    }

    public static void ClearCurrentBoard()
    {
        foreach (var tabs in Board.board.AllTabs)
            tabs.ClearBoard();
    }

    /// <summary>Builds the sub-boards, puts them in their places and links their portals.</summary>
    public void FinishLoading()
    {
        var allTabs = Board.board.AllTabs;
        foreach (var (place, cells) in SubBoards.Index())
        {
            allTabs[place].FinishLoading(cells);
            allTabs[place].Node.KillTweens();
            allTabs[place].Node.Position = Board.RestingPlace((BoardTabPos)place);
        }

        foreach (var cell in allTabs.SelectMany(tabs => tabs.Cells))
            cell.LinkPortal();
    }

    /// <summary>Writes it among the editor's levels.</summary>
    public void Save() => Platform.Current.Files.Replace(LevelFile.EditorPath(Info.Level, Info.Expert), LevelFile.Encode(this));

    /// <summary>A level's file; none when it is missing, or when it is unusable and <paramref name="fault"/> says why.</summary>
    public static BoardSaveLoad? Read(int level, bool expert, out string? fault)
    {
        fault = null;
        try
        {
            if (LevelFile.Read(level, expert) is not { } bytes)
                return null;
            var document = LevelFile.Decode(bytes);
            fault = document.FindFault();
            if (fault == null)
                return document;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure)
        {
            fault = failure.Message;
        }

        Log.Warning($"The level file {LevelFile.NameOf(level, expert)} cannot be used: {fault}");
        return null;
    }

    private static bool IsPlayable(BoardTabSave cell) =>
        BoardTabs.IsInner(cell.Coluna, cell.Linha) && cell.BoardTabNavigator == BoardTabNavigator.None;

    /// <summary>Why it cannot be played, if it cannot.</summary>
    public string? FindFault()
    {
        var cells = SubBoards.SelectMany(saved => saved).ToList();
        if (cells.Contains(null!) || Info.AvailableTokens.Contains(null!) || LevelItems?.Items.Contains(null!) == true)
            return "a list has an empty entry";
        if (cells.Find(cell => !BoardTabs.IsInGrid(cell.Coluna, cell.Linha)) is { } stray)
            return $"the cell ({stray.Coluna}, {stray.Linha}) is outside the grid";
        if (!BoardTabsCenter.Exists(IsPlayable))
            return "its centre has no playable cell";
        if (cells.Find(cell => !(Enum.IsDefined(cell.PresoPattern) && Enum.IsDefined(cell.BoardTabNavigator)
            && Enum.IsDefined(cell.BoardTabCannon))) is { } unknown)
        {
            return $"the cell ({unknown.Coluna}, {unknown.Linha}) has a trap, arrow or cannon that the game does not know";
        }

        foreach (var cell in cells)
        {
            if (cell.FindFault() is { } fault)
                return $"the cell ({cell.Coluna}, {cell.Linha}) {fault}";
        }

        // A name that is no colour would be drawn for a gem without a picture, which still matches.
        if (!Info.AvailableTokens.Exists(BoardTabSave.IsColour))
            return "it offers no colour";
        if (Info.AvailableTokens.Find(name => !BoardTabSave.IsColour(name)) is { } odd)
            return $"it offers \"{odd}\", which is no colour";
        return LevelItems?.Items.Find(item => Art.Find(item.Item) == null) is { } unseen
            ? $"it spawns the item \"{unseen.Item}\", which has no picture"
            : null;
    }
}
