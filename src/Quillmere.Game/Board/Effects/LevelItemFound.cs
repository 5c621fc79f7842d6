/*
 * Spawn converts the board position to the interface's, pays out a closed chest at once and starts
 * the flight. When FlyTo's last tween ends, the points are credited, a matching power-up is
 * stocked and the node is pooled.
 */
namespace Quillmere.Game;

/// <summary>A collected level item on its way to its counter. It flies in the interface, above the board.</summary>
public sealed class LevelItemFound : Behaviour
{
    private const int ChestCoins = 1000;
    private const int ReplayedChestCoins = 100;

    public required Image Item { get; init; }

    /// <returns>The seconds until it arrives.</returns>
    public static float Spawn(Sprite item, Vector2 boardPosition, Node counter)
    {
        var effect = BoardItems.Pool.Spawn<LevelItemFound>("LevelItemFound", Board.board.BoardToInterfacePos(boardPosition));
        effect.Item.Sprite = item;
        if (item.Name == "chest_closed")
            effect.OpenChest();
        return effect.FlyTo(counter, item.Name);
    }

    /// <summary>An item that is one of the player's power-ups joins the stock.</summary>
    private static void Stock(string item)
    {
        // Without a bar, or a button with that sprite name, nothing is stocked.
        if (LevelPowerUpBar.instance?.LevelPowerUpList.Find(each => each.PowerUp.SpriteName == item) is not { } button)
            return;
        button.PowerUpSave.Qtde++;
        button.PowerUpSave.Unlocked = button.Node.Active = true;
    }

    private void OpenChest()
    {
        Item.Sprite = "chest_opened";
        Sound.Play("sfx_chest_open");
        CoinBonus.Spawn(Board.board.IsReplayingLevel ? ReplayedChestCoins : ChestCoins, Node.WorldPosition);
        Sound.Play("sfx_gold");
        Profile.RaiseTrophy(TrophyNumbers.Chests);
    }

    private float FlyTo(Node counter, string item)
    {
        // All timings scale with this. At 1.2, the drift ends at 1.08 s, before the move to the
        // counter starts at 1.2 s; the shrinking runs from 1.8 s to 2.4 s, ending with that move
        // and matching the returned 2.4.
        var half = Dice.Range(1, 1.5f);
        var goal = counter.WorldPosition;
        Node.SetScale(1);
        Node.ScaleTo(1.1f, half).Eased(Ease.OutBounce);
        Node.MoveBy(new Vector2(Dice.Range(-300, 300), Dice.Range(0, 150)), 0.9f * half).Eased(Ease.InOutSine);
        Node.MoveTo(goal, half).Eased(Ease.InOutSine).Delayed(half);
        Node.ScaleTo(0, half / 2).Eased(Ease.InBack).Delayed(1.5f * half).OnComplete(() =>
        {
            ScoreEffect.Spawn(Worth.LevelItem, goal - new Vector2(0, 150), 1, NoBoard: false);
            Stock(item);
            this.ReturnToPool();
        });
        return 2 * half;
    }
}
