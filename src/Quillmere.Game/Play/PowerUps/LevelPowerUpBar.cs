/*
 * Tracks the token under the pointer while a power-up is dragged, and lists the tokens it would
 * hit. BeginDrag and EndDrag set ActivePowerUp; OnFrame notices a new token in focus and calls
 * FindTargets, which refills the shared list. EndDrag calls FindTargets once more and copies the
 * list before the sequence runs, because the next frame empties it. The bar also owns the help
 * bubble that the buttons share.
 */
namespace Quillmere.Game;

/// <summary>Holds the power-up buttons, and works out what the dragged one would hit.</summary>
public sealed class LevelPowerUpBar : Behaviour
{
    public static LevelPowerUpBar? instance { get; private set; }

    public required List<LevelPowerUp> LevelPowerUpList { get; init; }

    /// <summary>The bubble that explains the button under the pointer.</summary>
    public required Node Help { get; init; }

    public required Label HelpDescription { get; init; }

    /// <summary>The one being dragged.</summary>
    public LevelPowerUp? ActivePowerUp { get; set; }

    /// <summary>"Token in focus": the one that the targets were worked out for.</summary>
    public Token? TokenEmFoco { get; private set; }

    /// <summary>"Affected tokens": the targets.</summary>
    public List<Token> TokensAfetados { get; } = [];

    public LevelPowerUp? GetPowerUp(LevelPowerUps powerUp) => LevelPowerUpList.Find(button => button.PowerUp == powerUp);

    public void FindTargets()
    {
        // Cleared first, so that no drag or no token in focus leaves an empty list.
        TokensAfetados.Clear();
        if (ActivePowerUp != null && TokenEmFoco != null)
            TokensAfetados.AddRange(TargetsOf(ActivePowerUp.PowerUp, TokenEmFoco));
    }

    public void ShowHelp(LevelPowerUp button)
    {
        if (Help.Active)
            return;

        var y = button.Node.WorldPosition.Y;
        // The bubble goes below the button, or above it near the bottom of the screen: -100 gives
        // -175, but -310 gives -225.
        Help.WorldPosition = Help.WorldPosition with { Y = y > -300 ? y - 75 : y + 85 };
        HelpDescription.SetTerm($"{button.HelpKey}_mouseover");
        Help.Active = true;
        Help.Faded(0).FadeTo(0.95f, 0.3f);
    }

    public void HideHelp()
    {
        // Stops a fade still in progress, so that it cannot run on into the next showing.
        Help.KillTweens();
        Help.Active = false;
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy() => instance = null;

    protected override void OnFrame()
    {
        if (MainBase.IsCheatEnabled && Input.WentDown(Key.U))
            LevelPowerUpList.ForEach(button => button.PowerUpSave.Unlocked = button.Node.Active = true);

        // Without a drag this is null, which also clears the board's focus and the targets.
        var aimedAt = ActivePowerUp == null ? null : Board.board.TokenMouseOver;
        if (aimedAt == TokenEmFoco)
            return;

        Board.board.TokenEmFoco = TokenEmFoco = aimedAt;
        FindTargets();
    }

    private static List<Token> TargetsOf(LevelPowerUps powerUp, Token token)
    {
        // Sword and staff need a plain gem with no trap on it; the axe has its own test on the
        // token.
        var isFreeGem = token is { Info.TipoToken: TipoToken.Token, PresoPattern: TabObstacle.None };
        return powerUp switch
        {
            LevelPowerUps.Sword when isFreeGem => [token],
            LevelPowerUps.Axe when token.AfetadoPeloAxe => [token],
            LevelPowerUps.MagicStaff when isFreeGem => AllOfItsColour(token),
            _ => [],
        };
    }

    private static List<Token> AllOfItsColour(Token token)
    {
        var gems = Board.board.ActiveBoardTabs.VisibleTabs
            .Where(cell => !cell.IsInvisibleLockedOrWithNavigator && cell.TemToken && cell.Token!.TokenID == token.TokenID)
            .Select(cell => cell.Token!)
            .ToList();
        // Gives the lightning a random path.
        gems.Shuffle();
        // The aimed token counts even if the filter passed over it. Added at the end, it is the
        // first the bolt visits, as UseLightning goes through the list backwards.
        if (!gems.Contains(token))
            gems.Add(token);

        return gems;
    }
}
