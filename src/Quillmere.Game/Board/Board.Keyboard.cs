/*
 * Acts on the cell or token under the cursor while a key from one of two tables is down. OnFrame
 * calls both checks before it looks up the pointer's targets again, so they work on what an
 * earlier step found there, and they run even when no level is being played.
 */
namespace Quillmere.Game;

// The editor's keys and the developer's. Players use none on the board.
public sealed partial class Board
{
    private static readonly (Key Key, int Area)[] LockAreaKeys =
        [(Key.Digit1, 1), (Key.Digit2, 2), (Key.Digit3, 3), (Key.Digit4, 4), (Key.Q, 0)];

    private static readonly (Key Key, string Successor)[] CheatKeys =
    [
        (Key.Z, nameof(TipoToken.PowerUp_Dynamite)),
        (Key.X, nameof(TipoToken.PowerUp_TNTBarrel)),
        (Key.V, nameof(TipoToken.PowerUp_Bomb)),
        (Key.D, ""),
    ];

    /// <summary>In the editor, number keys paint lock areas and Q wipes them.</summary>
    public void CheckEditorClicks()
    {
        if (!EditorMode || PointerRouter.IsOverInterface || TabFocused == null)
            return;
        foreach (var (key, area) in LockAreaKeys)
        {
            // Held rather than pressed, so sweeping the cursor paints cell after cell. With 1 and
            // Q both down, Locked becomes 1 and then 0, as the later entry wins.
            if (Input.IsHeld(key))
                TabFocused.Locked = area;
        }
    }

    private void CheckCheatShortcuts()
    {
        if (!MainBase.IsCheatEnabled)
            return;
        foreach (var (key, successor) in CheatKeys)
        {
            if (!Input.WentDown(key) || TokenMouseOver is not { } token)
                continue;
            // A successor of length zero leaves SpawnAoMorrer as it was.
            if (successor.Length > 0)
                token.SpawnAoMorrer = successor;
            token.Mata(1, playSound: true, ignoreIfMoving: true);
        }
    }
}
