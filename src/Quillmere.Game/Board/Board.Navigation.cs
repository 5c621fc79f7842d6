namespace Quillmere.Game;

public sealed partial class Board
{
    private const float SlideSeconds = 1;
    private const float CellFadeSeconds = 0.3f;
    private const float FadeCellsPerSecond = 10;
    private const int FadeRow = 7;

    // Where each sub-board lies in the three-by-three arrangement, y up.
    private static readonly Vector2[] Places =
        [new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    // In the order of ChangeBoardAnimDirection.
    private static readonly Vector2[] Sides = [new(0, 1), new(-1, 0), new(1, 0), new(0, -1)];

    // The widest view, so that no neighbour shows however the window is resized.
    private static Vector2 OneView => new(Screen.WidestWidth, Screen.Height);

    /// <summary>Where a sub-board waits when the level begins.</summary>
    public static Vector2 RestingPlace(BoardTabPos place) => Places[(int)place] * OneView;

    /// <summary>The place that an arrow leads to; none beyond the edge of the arrangement.</summary>
    public static BoardTabPos? PlaceBeside(BoardTabPos place, BoardTabNavigator direction)
    {
        var step = direction switch
        {
            BoardTabNavigator.Up => Vector2.UnitY,
            BoardTabNavigator.Down => -Vector2.UnitY,
            BoardTabNavigator.Left => -Vector2.UnitX,
            BoardTabNavigator.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var target = Array.IndexOf(Places, Places[(int)place] + step);
        return target < 0 ? null : (BoardTabPos)target;
    }

    public void NavigateToAnotherBoard(BoardTabNavigator direction)
    {
        HintArrow.instance?.Hide();
        SomeHintArrows();
        LevelInterface.instance?.ArrowNavigateBoard.Hide();
        Dialogs.CloseModals();
        if (PlaceBeside(BoardTabPos, direction) is { } target)
            SetActiveTab(target);
    }

    /// <summary>Slides another sub-board into view. One that is no neighbour comes from below.</summary>
    public void SetActiveTab(BoardTabPos place)
    {
        if (place == BoardTabPos)
            return;
        var offset = Sides[(int)SlideDirection(BoardTabPos, place)] * OneView;
        ActiveBoardTabs.Node.MoveLocalTo(-offset, SlideSeconds / 2).Eased(Ease.InSine);

        BoardTabPos = place;
        var arriving = ActiveBoardTabs;
        (arriving.Node.Active, arriving.Node.Position) = (true, offset);
        arriving.Node.MoveLocalTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutSine);
        MainBase.SetBlockedUiTickCount(SlideSeconds);
        foreach (var token in arriving.TokenList)
        {
            token.ShowAndAnimateKey();
            token.AnimateEffectIfPowerUp();
        }
    }

    /// <summary>The active sub-board appears in a wave from its left edge.</summary>
    public void FadeIn(Action? callback)
    {
        BoardCamera.Enabled = true;
        var lastDelay = 0f;
        foreach (var cell in ActiveBoardTabs.Cells)
        {
            lastDelay = WaveDelay(cell, fromColumn: 1);
            cell.FadeIn(lastDelay, CellFadeSeconds);
        }
        if (callback != null)
            Tween.AfterRealTime(Node, lastDelay, callback);
    }

    /// <summary>The active sub-board vanishes in a wave from its right edge.</summary>
    public void FadeOut()
    {
        Status = BoardStatus.bsNotCompleted;
        foreach (var cell in ActiveBoardTabs.Cells)
        {
            if (cell.Visible || cell.HasBorderPiece)
                cell.FadeOut(WaveDelay(cell, fromColumn: BoardInfo.TotalColunas));
        }

        Tween.AfterRealTime(Node, FadeOutSeconds, () => ActiveBoardTabs.Node.Active = false);
    }

    private static ChangeBoardAnimDirection SlideDirection(BoardTabPos from, BoardTabPos to)
    {
        var side = Array.IndexOf(Sides, Places[(int)to] - Places[(int)from]);
        return side < 0 ? ChangeBoardAnimDirection.Down : (ChangeBoardAnimDirection)side;
    }

    private static float WaveDelay(BoardTab cell, int fromColumn) =>
        new Vector2(cell.Coluna - fromColumn, cell.Linha - FadeRow).Length() / FadeCellsPerSecond;
}
