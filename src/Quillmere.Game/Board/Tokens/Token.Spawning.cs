/*
 * Brings a pooled token to life and dresses it for its kind. SpawnToken takes an object from the
 * pool and hands it to Init, which relies on DefaultConfig having cleared the previous life's
 * state. Init then configures the kind, registers the token with its sub-board and cell, picks its
 * sprite and shows the parts that the kind needs. Keys and locks are also entered in the board's
 * arrays, and power-ups start their growth.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    private const float ItemTilt = -8;
    private const float GrowthSeconds = 0.5f;

    /// <summary>Seconds since the pool handed it out.</summary>
    public float SpawnedTickCount { get; private set; }

    /// <summary>Whether the pointer can find it. An opened lock cannot be.</summary>
    internal bool CanBePicked => Node.Active && !Board.board.EditorMode && !(Info.isLock && IsSpent);

    public static Token SpawnToken(BoardTab boardTab, BoardTabs tabs, bool fadeIn, TipoToken tipo, Sprite? levelItemSprite)
    {
        var token = BoardItems.Pool.Spawn<Token>("Token", tabs.Node);
        token.Init(boardTab, tabs, fadeIn, tipo, levelItemSprite);
        return token;
    }

    /// <summary>Wipes all that an earlier life left behind.</summary>
    public void DefaultConfig()
    {
        // Must come before PresoPattern is reset: that setter reads Info.IsBigRock, so a former
        // big rock would otherwise keep its Rock image active.
        Info.Configure(TipoToken.Token);
        PresoPattern = TabObstacle.None;
        TokenSpritePowerUpAnimation.Enabled = false;
        // Tweens can leave parts distorted; a burst box, for one, despawns with tokenSprite still
        // at scale 1.2.
        foreach (var part in (ReadOnlySpan<Node>)[Node, Picture, tokenSprite, ItemSprite, Obstacle, Rock, LockMask])
            (part.Scale, part.Angle, part.Alpha, part.Layer) = (Vector2.One, 0, 1, null);
        foreach (var part in (ReadOnlySpan<Node>)[ItemSprite, tokenSpriteUpLayer, Key, StoneLava, LockMask])
            part.Active = false;
        FocoPoder.Active = FocoPoderTop.Active = NotValid.Active = false;
        Picture.Position = Vector2.Zero;
        (ItemSprite.Visible, ItemSprite.Sprite, Rock.Sprite) = (true, null, "bigrock_09");
        SetOrder(BoardOrder.Token, BoardOrder.Trap);

        Blocked = Morrendo = AnimandoTween = Caindo = Quicando = Combinando = JaChecouLaterais = TokenFixo = IsSpent = false;
        SpawnedTickCount = TempoParado = MovimentoTime = DesanexadoTickCount = BlockedMatchTickCount = 0;
        BlockedReason = SpawnAoMorrer = "";
        FazendoSwapCom = FazendoShuffleCom = null;
        (BlockedID, NeedCheckPrecisaQuicar, EmMovimento, FadeOutMultiplier, Aparecendo) = (0, 0, 2, 1, true);
        (_lastanexasdoem, restsSince) = (null, -1);
    }

    public void Init(BoardTab startat, BoardTabs tabs, bool fadeIn, TipoToken tipo, Sprite? levelItemSprite)
    {
        // Comes first because the steps below read Info: Join chooses the lists by kind, and
        // TrocaTipo needs the sprite name and IsPlain.
        Info.Configure(tipo);
        Join(tabs);
        // The setter also writes this token into the cell and raises EmMovimento from the default
        // 2 to 5, so PodeFocar refuses it until that has run down.
        Anexasdoem = startat;
        Node.Position = startat.Node.Position;
        // A plain token's name is still empty here, so this draws a random level colour. The node
        // name below needs the resulting tokenname.
        TrocaTipo(Info.TokenSprite);
        Node.Name = Info.IsPlain ? $"{tipo}_{tokenname}" : tipo.ToString();
        Alpha = fadeIn ? 0 : 1;
        ShowParts(levelItemSprite);
        if (Info.IsPlain)
            Board.board.TotalTokensLivres++;
        if (KeyOrLockSlots is { } slots)
        {
            // Key3 and Lock3 both go to index 2 of their own arrays, so equal indexes form a pair.
            // A second key or lock of the same number replaces the first entry.
            slots[Info.LockIndex] = this;
            tokenSprite.Order = BoardOrder.KeyOrLock;
        }

        AnimateEffectIfPowerUp();
        UpdateColors();
    }

    /// <summary>A power-up grows into view and then wobbles.</summary>
    public void AnimateEffectIfPowerUp()
    {
        if (Info.IsLevelItem)
            ItemSprite.Angle = ItemTilt;
        if (!Info.IsOnboardPowerUp || IsSpent)
            return;
        // Keeps PodeFocar false until the growth ends, so the power-up can't be selected or
        // matched halfway.
        AnimandoTween = true;
        TokenSpritePowerUpAnimation.Enabled = false;
        // An older scale tween would compete with the growth from zero.
        tokenSprite.KillTweens();
        tokenSprite.SetScale(0);
        tokenSprite.ScaleTo(1, GrowthSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            AnimandoTween = false;
            TokenSpritePowerUpAnimation.Enabled = true;
        });
    }

    protected override void OnSpawned()
    {
        DefaultConfig();
        Board.board.ParadoTickCount = 0;
    }

    private Token?[]? KeyOrLockSlots => Info.isKey ? Board.board.Keys : Info.isLock ? Board.board.Locks : null;

    private void ShowParts(Sprite? levelItemSprite)
    {
        StoneLava.Active = Info.TipoToken == TipoToken.StoneLava;
        Rock.Active = Info.IsBigRock;
        (ItemSprite.Active, ItemSprite.Sprite) = (Info.IsLevelItem, Info.IsLevelItem ? levelItemSprite : null);
        ShowAndAnimateKey();
        // The plain sprite gives way to any part that draws the token instead. Key.Active must be
        // set before this is read; locks have no such part here and keep tokenSprite.
        tokenSprite.Visible = !(StoneLava.Active || Rock.Active || ItemSprite.Active || Key.Active);
        // Only the editor shows what an earth hides, for example earth_bomb over an EarthBomb. The
        // basic Earth hides nothing and is left out.
        if (Board.board.EditorMode && Info.IsEarth && Info.TipoToken != TipoToken.Earth)
            (tokenSpriteUpLayer.Active, tokenSpriteUpLayer.Sprite) = (true, Info.RevealedEarth);
    }

    private void SetOrder(int sprite, int trap) => (tokenSprite.Order, Obstacle.Order) = (sprite, trap);

    /// <summary>
    /// Needs Info configured, as the kind decides the extra lists. TeleportTo also calls it, after
    /// Leave, when a portal leads to another sub-board.
    /// </summary>
    private void Join(BoardTabs tabs)
    {
        Tabs = tabs;
        tabs.TokenList.Add(this);
        if (Info.IsLevelItem)
            tabs.LevelItemsList.Add(this);
        if (Info.TipoToken == TipoToken.Imp)
            tabs.ImpList.Add(this);
    }
}
