/*
 * Fills the summary's slots in order with what the level asked for. ShowSummary passes one index
 * and one delay by reference through the CheckObjective overloads to FillSlot, so both carry on
 * from item to objective. Slots that stay unused are hidden.
 */
namespace Quillmere.Game;

public sealed partial class formLevelCompleted
{
    /// <summary>The slots of the summary. A level with more objectives shows its first ones.</summary>
    public required ObjectiveCompleted[] Objectives { get; init; }

    public void CheckObjective(ref int index, ref float delay, BoardLevelItem item)
    {
        var sprite = Board.board.getTokenSprite(item.Item == "chest_closed" ? "chest_opened" : item.Item);
        FillSlot(ref index, ref delay, sprite, item.Qtde);
    }

    public void CheckObjective(ref int index, ref float delay, BoardObjective objective) =>
        FillSlot(ref index, ref delay, objective.LevelObjective?.ObjectiveSprite.Sprite, objective.Qtde);

    /// <returns>The seconds that the slots take to appear.</returns>
    private float ShowSummary()
    {
        var (index, delay) = (0, 0.5f / Turbo);
        if (isFirstWin)
        {
            foreach (var item in Board.board.LevelItems.Items)
                CheckObjective(ref index, ref delay, item);
        }
        else if (LevelObjectives.instance!.ChestObjective?.ObjectiveItem is { } merged)
        {
            CheckObjective(ref index, ref delay, merged);
        }

        var all = Board.board.Objectives;
        // The order is a priority: once the slots are full, FillSlot drops the rest.
        BoardObjective[] listed =
        [
            all.EarthGoldNugget, all.GoldTile, .. all.Colours,
            all.Metal, all.Rock, all.Chain, all.Earth, all.Box, all.Ice, all.StoneLava,
        ];
        foreach (var objective in listed)
            CheckObjective(ref index, ref delay, objective);

        foreach (var unused in Objectives[index..])
            unused.Hide();

        return delay;
    }

    private void FillSlot(ref int index, ref float delay, Sprite? sprite, int total)
    {
        // An objective with a total of 0 takes neither a slot nor any time.
        if (total <= 0 || index >= Objectives.Length)
            return;

        Objectives[index++].Show(sprite, delay, total);
        // At a Turbo of 1.4, four slots start at about 0.36, 0.57, 0.79 and 1 second, and
        // ShowSummary returns 1.21.
        delay += 0.3f / Turbo;
    }
}
