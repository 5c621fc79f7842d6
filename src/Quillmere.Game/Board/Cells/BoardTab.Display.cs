namespace Quillmere.Game;

// The alpha of the cell's node is its fade, which its token follows.
public sealed partial class BoardTab
{
    private const string EditorGrid = "tab_grid";
    private const float CannonBreech = 32;

    // What the picture was last brought up to date with. Up to 1,728 cells step each frame, and hardly any has changed.
    private Features shown;

    /// <summary>The tile, or the border piece that takes its place.</summary>
    public required Image TabSprite { get; init; }

    public required Image SpriteTokenGold { get; init; }

    /// <summary>The grass.</summary>
    public required Image SpriteTokenGoldCover { get; init; }

    /// <summary>The glint over a gold tile.</summary>
    public required Node GoldEffect { get; init; }

    public required Node SpriteCannon { get; init; }

    public required ParticleSystem FireCannon { get; init; }

    public required Image PortalINSprite { get; init; }

    public required Image PortalOUTSprite { get; init; }

    public required Animator NavigateGlow { get; init; }

    public required Image SpriteNavigate { get; init; }

    public string SpriteName => TabSprite.SpriteName;

    public Vector2 CannonScale => new(BoardTabCannon == BoardTabCannon.Left ? -1 : 1, 1);

    /// <summary>"One colour yes, one no": the name of its tile in the checkerboard.</summary>
    public string TabSpriteCorSimCorNao => BoardTabNavigator != BoardTabNavigator.None
        ? "tile_navigator"
        : ((Coluna + Linha) % 2 == 0, TemCannon) switch
        {
            (true, false) => "tile_1",
            (false, false) => "tile_2",
            (true, true) => "tile_1_cannon",
            (false, true) => "tile_2_cannon",
        };

    private Features Looks => new(
        IsInvisibleOrLocked, BoardTabNavigator != BoardTabNavigator.None, Border1.Length > 0,
        GoldTile > 0, Grass, TemTeleportIn, TemTeleportOut, tokensHeld);

    public void SetTabSprite(string spriteName) => TabSprite.Sprite = Board.getTokenSprite(spriteName);

    /// <summary>Turns the tile a quarter to the right.</summary>
    public void RotacionaDireita() => TabSprite.Angle -= 90;

    /// <summary>Brings the picture up to date after a change of the cell's features.</summary>
    public void Configure()
    {
        ShowWhatIsInPlay();
        SpriteCannon.Active = BoardTabCannon != BoardTabCannon.None && !IsInvisibleLockedOrWithNavigator;
        (SpriteCannon.X, SpriteCannon.Scale) = (-CannonBreech * CannonScale.X, CannonScale);
        NavigateGlow.Node.Active = BoardTabNavigator != BoardTabNavigator.None;
        SpriteNavigate.Sprite = BoardTabNavigator switch
        {
            BoardTabNavigator.Left => "nav_arrow_left",
            BoardTabNavigator.Down => "nav_arrow_down",
            BoardTabNavigator.Up => "nav_arrow_up",
            _ => "nav_arrow_right",
        };
        ShowTile();
        UpdateColors();
    }

    public void FadeIn(float delay, float fadetime)
    {
        Node.Alpha = 0;
        Node.FadeTo(1, fadetime).Delayed(delay);
        UpdateColors();
        if (Token is not { } token)
            return;
        token.LevelItemParticle.Play();
        token.AnimateEffectIfPowerUp();
        token.ShowAndAnimateKey();
        token.UpdateColors();
    }

    public void FadeOut(float delay)
    {
        Node.FadeTo(0, 0.3f).Delayed(delay);
        Token?.LevelItemParticle.Stop();
    }

    /// <summary>
    /// An arrow is dim and small until the player has cleared a first sub-board, and grows as its cell fades in.
    /// </summary>
    public void UpdateColors()
    {
        var isDim = BoardTabNavigator != BoardTabNavigator.None && !Profile.AlreadyCompletedFirstBoard && !Board.EditorMode;
        var strength = isDim ? 0.5f : 1;
        TabSprite.Color = new Color(strength, strength, strength, strength);
        SpriteNavigate.SetScale(strength * Node.Alpha);
    }

    private void ShowTile() =>
        SetTabSprite(Border1.Length > 0 ? Border1 : Board.EditorMode && !Visible ? EditorGrid : TabSpriteCorSimCorNao);

    private void ShowWhatIsInPlay()
    {
        shown = Looks;
        var isInPlay = !shown.IsHidden && !shown.HasArrow;
        TabSprite.Active = !shown.IsHidden || shown.HasEdge;
        SpriteTokenGold.Active = isInPlay && shown.HasGold;
        SpriteTokenGoldCover.Active = isInPlay && shown.HasGrass;
        PortalINSprite.Active = !shown.IsHidden && shown.HasEntrance;
        PortalOUTSprite.Active = !shown.IsHidden && shown.HasExit;
        Token?.Node.Active = isInPlay || Token.Info.isLock;
    }

    private readonly record struct Features(
        bool IsHidden, bool HasArrow, bool HasEdge, bool HasGold, bool HasGrass, bool HasEntrance, bool HasExit, int TokensHeld);
}
