namespace Quillmere.Tools;

/// <summary>Plays the running board as a player would, by cell instead of by point. Tests, shots and bots share it.</summary>
public static class BoardHands
{
    private const int RestingFrames = 12;

    extension(GameHost game)
    {
        /// <summary>Whether nothing moves, dies, breaks or is about to explode on any sub-board.</summary>
        public bool IsBoardAtRest =>
            Board.board is { IsBlastUnderWay: false, FazendoShuffle: false } board
            && board.AllTabs.All(tabs => !tabs.Node.IsTweening && tabs.TokenList.TrueForAll(IsAtRest));

        /// <summary>A cell of the active sub-board.</summary>
        public BoardTab CellAt(int column, int row) => Board.board.ActiveBoardTabs.BoardTabinColunaLinha(column, row)!;

        public Token? TokenAt(int column, int row) => game.CellAt(column, row).Token;

        public TipoToken KindAt(int column, int row) => game.TokenAt(column, row)?.Info.TipoToken ?? TipoToken.NoToken;

        /// <summary>Where the middle of a cell appears in the view.</summary>
        public Vector2 PointOf((int Column, int Row) cell) => game.CellAt(cell.Column, cell.Row).Node.ViewPosition;

        public GameHost Drag((int Column, int Row) from, (int Column, int Row) to)
        {
            game.DragMouse(game.PointOf(from), game.PointOf(to));
            return game;
        }

        public GameHost Drag(ValidMoviment move) =>
            game.Drag((move.Origem.Coluna, move.Origem.Linha), (move.Destino.Coluna, move.Destino.Linha));

        public GameHost ClickCell(int column, int row)
        {
            game.Click(game.PointOf((column, row)));
            return game;
        }

        public GameHost TapCell(int column, int row)
        {
            game.Tap(game.PointOf((column, row)));
            return game;
        }

        /// <summary>Runs until the board has been at rest for a moment, or is no longer being played.</summary>
        /// <returns>False when that does not happen in time.</returns>
        public bool TrySettle(float seconds = 60)
        {
            var rested = 0;
            return game.TryRunUntil(
                () => (rested = game.IsBoardAtRest ? rested + 1 : 0) > RestingFrames || !Board.board.isPlaying, seconds);
        }

        public GameHost Settle() => game.TrySettle() ? game : throw new TimeoutException("The board does not come to rest");
    }

    private static bool IsAtRest(Token token) =>
        !token.Node.Active
        || (token is { NaPosicaoAnexado: true, EmMovimento: <= 0, AnimandoTween: false, Aparecendo: false }
            && token is { Morrendo: false, Blocked: false, IsSpent: false, Rock.IsTweening: false }
            && (token.Info.IsOnboardPowerUp || !token.tokenSprite.IsTweening));
}
