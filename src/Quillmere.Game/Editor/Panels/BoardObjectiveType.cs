/*
 * Lists the objective kinds, of which Token1 to Token5 must stay consecutive, as
 * EditorBoardObjective subtracts Token1 to index the colours.
 */
namespace Quillmere.Game;

public enum BoardObjectiveType
{
    GoldenTile,
    Token1,
    Token2,
    Token3,
    Token4,
    Token5,
    Box,
    Chain,
    Rock,
    Earth,
    Metal,
    Ice,
    GoldNugget,
    StoneLava,
}
