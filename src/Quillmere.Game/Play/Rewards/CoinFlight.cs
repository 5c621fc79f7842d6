namespace Quillmere.Game;

public static class CoinFlight
{
    /// <summary>Sends a reward on a swoop over the board and up into the coin beside the level's counter.</summary>
    public static Tween FlyToCoinCounter(this Node reward, float seconds)
    {
        var counter = LevelInterface.instance!.labelCoin.WorldPosition;
        Vector2[] path =
        [
            reward.WorldPosition,
            Board.board.BoardToInterfacePos(new Vector2(Dice.Range(-300, 200), Dice.Range(-150, 150))),

            // The counter stands at the right edge of the screen, so the swoop keeps to its left.
            counter + new Vector2(-Dice.Range(0, 250), Dice.Range(-250, -100)),
            counter + new Vector2(-50, 0),
        ];
        return reward.FollowPath(path, seconds).Eased(Ease.InOutSine);
    }
}
