/*
 * Gives the tests short ways to reach the board's state, to act on it and to compare it with a
 * drawing. Shows turns each cell that is named in the expected rows into a mark through MarkOf,
 * and leaves cells outside those rows unchecked. Blast and Wait return the game, so that steps can
 * be chained.
 */
namespace Quillmere.Game.Tests;

/// <summary>Reads the board back in the marks that sketches are drawn with.</summary>
internal static class BoardView
{
    public static BoardStatistics Statistics => Board.board.Statistics;

    public static BoardObjectives Objectives => Board.board.Objectives;

    public static PlayerSaveData Profile => MainBase.player.SaveData;

    extension(GameHost game)
    {
        /// <summary>Checks the cells from (1, 1) on. A "." stands for any gem.</summary>
        public void Shows(params string[] rows) =>
            Assert.Equal(rows, rows.Select((marks, row) => string.Join(' ', marks.Split(' ').Select((mark, column) =>
                mark == "." && game.CellAt(column + 1, row + 1).TemToken ? "." : MarkOf(game.CellAt(column + 1, row + 1))))));

        /// <summary>Hits a cell as a cannon ball does.</summary>
        public GameHost Blast(int column, int row)
        {
            var cell = game.CellAt(column, row);
            cell.Run(cell.ExplodeBombParticle(0));
            return game;
        }

        public GameHost Wait(float seconds)
        {
            game.Run(seconds);
            return game;
        }
    }

    /// <summary>
    /// The order of the arms matters: a hidden or locked cell reads "-" whatever it holds, and
    /// plain gems are drawn by colour before the other kinds are tried. TokenID counts from 1, so a
    /// gem with ID 2 under ice reads "g*". Numbers are not read back, so a key drawn as "K1" shows
    /// as "K", and a kind without a mark of its own shows the first letter of its name, as "I" for
    /// Imp.
    /// </summary>
    private static string MarkOf(BoardTab cell) => cell.IsInvisibleOrLocked ? "-" : cell.Token switch
    {
        null => "_",
        { Info.IsPlain: true } gem => "rgbypw"[gem.TokenID - 1] + gem.PresoPattern switch
        {
            TabObstacle.Chain => "&",
            TabObstacle.Ice => "*",
            TabObstacle.BigRock => "@",
            _ => "",
        },
        { Info.isKey: true } => "K",
        { Info.isLock: true } => "P",
        { Info.IsEarth: true } => "E",
        { Info.IsBigRock: true } => "o",
        { Info.TipoToken: var kind } => kind switch
        {
            TipoToken.PowerUp_Dynamite => "D",
            TipoToken.PowerUp_Bomb => "O",
            TipoToken.PowerUp_TNTBarrel => "T",
            TipoToken.LevelItem => "C",
            TipoToken.StoneLava => "L",
            _ => kind.ToString()[..1],
        },
    };
}
