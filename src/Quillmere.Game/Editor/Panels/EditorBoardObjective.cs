namespace Quillmere.Game;

/// <summary>One row of the objectives dialog.</summary>
public sealed class EditorBoardObjective : Behaviour
{
    private (BoardObjective Objective, int Held)? lastFitted;

    public required BoardObjectiveType ObjectiveType { get; init; }

    public required Label label { get; init; }

    public required Image Image { get; init; }

    public BoardObjective Objective => Subject.Objective;

    public bool IsColour => ObjectiveType is >= BoardObjectiveType.Token1 and <= BoardObjectiveType.Token5;

    /// <summary>Whether it asks for all that the board holds.</summary>
    public bool FollowsBoard => ObjectiveType is BoardObjectiveType.GoldenTile or BoardObjectiveType.GoldNugget;

    /// <summary>The objective, and the most that the board can give towards it.</summary>
    private (BoardObjective Objective, int Held) Subject
    {
        get
        {
            var (objectives, info) = (Board.board.Objectives, Board.board.Info);

            // In play these count as earth too.
            var explosiveEarth = info.TotalEarthDynamite + info.TotalEarthBomb + info.TotalEarthTNTBarrel;
            return ObjectiveType switch
            {
                BoardObjectiveType.GoldenTile => (objectives.GoldTile, info.TotalGold),
                BoardObjectiveType.Box => (objectives.Box, info.TotalBox),
                BoardObjectiveType.Chain => (objectives.Chain, info.TotalChain),
                BoardObjectiveType.Rock => (objectives.Rock, info.TotalRock),
                BoardObjectiveType.Earth => (objectives.Earth, info.TotalEarth + explosiveEarth),
                BoardObjectiveType.Metal => (objectives.Metal, info.TotalMetal),
                BoardObjectiveType.Ice => (objectives.Ice, info.TotalIce),
                BoardObjectiveType.GoldNugget => (objectives.EarthGoldNugget, info.TotalEarthGoldNugget),
                BoardObjectiveType.StoneLava => (objectives.StoneLava, info.TotalStoneLava),
                _ => (objectives.Colours[ObjectiveType - BoardObjectiveType.Token1], int.MaxValue),
            };
        }
    }

    public void UpdateUI()
    {
        var objective = Objective;
        label.SetNumber(objective.Qtde, IsColour && objective.Qtde <= 0 ? "" : "x {0}");
        if (!IsColour)
            return;

        Node.Active = objective.spriteId.Length > 0;
        Image.Sprite = objective.GetSprite();
    }

    /// <summary>
    /// Keeps the count within what the board holds. A file may ask for only some of its gold, and that stands until the gold
    /// is repainted: opening a level and saving it must not change it.
    /// </summary>
    public void UpdateMaxQtde()
    {
        var (objective, held) = Subject;
        var isRepainted = lastFitted is { } last && last.Objective == objective && last.Held != held;
        objective.Qtde = FollowsBoard && isRepainted ? held : Math.Min(objective.Qtde, held);
        lastFitted = (objective, held);
    }

    public void Plus() => Change(BoardEditor.Step);

    public void Minus() => Change(-BoardEditor.Step);

    private void Change(int by)
    {
        var (objective, held) = Subject;
        BoardEditor.Change(ref objective.Qtde, FollowsBoard ? held : by);
        UpdateMaxQtde();
        UpdateUI();
    }
}
