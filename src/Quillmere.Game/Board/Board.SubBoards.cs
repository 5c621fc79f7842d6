/*
 * Looks up sub-boards by using the value of their place as an index into AllTabs, so the list and
 * the enum must keep the same order. SetActiveTab changes the place, and its setter wakes the
 * scans in OnFrame.
 */
namespace Quillmere.Game;

public sealed partial class Board
{
    /// <summary>The nine sub-boards, in the order of <see cref="Game.BoardTabPos"/>.</summary>
    public required IReadOnlyList<BoardTabs> AllTabs { get; init; }

    /// <summary>The place of the active sub-board.</summary>
    public BoardTabPos BoardTabPos { get; private set => Stir(ref field, value); }

    /// <summary>
    /// Falls back to the centre when the place has no entry in the list.
    /// </summary>
    public BoardTabs ActiveBoardTabs => GetTab(BoardTabPos) ?? TabsCenter;

    public BoardTabs TabsCenter => AllTabs[(int)BoardTabPos.TabsCenter];

    public BoardTabs TabsUp => AllTabs[(int)BoardTabPos.TabsUp];

    public BoardTabs TabsDown => AllTabs[(int)BoardTabPos.TabsDown];

    public BoardTabs TabsLeft => AllTabs[(int)BoardTabPos.TabsLeft];

    public BoardTabs TabsRight => AllTabs[(int)BoardTabPos.TabsRight];

    public BoardTabs TabsUpLeft => AllTabs[(int)BoardTabPos.TabsUpLeft];

    public BoardTabs TabsUpRight => AllTabs[(int)BoardTabPos.TabsUpRight];

    public BoardTabs TabsDownLeft => AllTabs[(int)BoardTabPos.TabsDownLeft];

    public BoardTabs TabsDownRight => AllTabs[(int)BoardTabPos.TabsDownRight];

    /// <summary>
    /// The cast turns a negative place into a huge number, so one comparison rejects both ends: -1
    /// and 9 each give null with nine sub-boards.
    /// </summary>
    public BoardTabs? GetTab(BoardTabPos place) => (uint)place < AllTabs.Count ? AllTabs[(int)place] : null;

    /// <summary>Counts again what stands on each sub-board.</summary>
    public void UpdateInfo()
    {
        foreach (var tabs in AllTabs)
            tabs.UpdateInfo();
    }
}
