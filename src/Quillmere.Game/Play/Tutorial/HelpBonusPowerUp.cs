namespace Quillmere.Game;

/// <summary>The bubble that explains power-up tokens. It keeps clear of the newest of them.</summary>
public sealed class HelpBonusPowerUp : Behaviour
{
    private const float MiddleOfBoard = 500;

    private List<Node> lifted = [];

    /// <summary>The height on its sub-board of the last token lifted.</summary>
    public float Y { get; private set; }

    protected override void OnEnable()
    {
        lifted = [.. Board.board.ActiveBoardTabs.TokenList
            .Where(token => token.Info.TipoToken >= TipoToken.PowerUp_Dynamite)
            .Select(token => token.Node)];
        FrontLayer.Lift(lifted);
        Y = lifted.LastOrDefault()?.Y ?? Y;
        Node.Position = new Vector2(27, Y < MiddleOfBoard ? 220 : -220);
    }

    protected override void OnDisable() => FrontLayer.Drop(lifted);
}
