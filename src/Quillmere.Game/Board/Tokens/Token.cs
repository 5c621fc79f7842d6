namespace Quillmere.Game;

/// <summary>One piece on one cell: a gem, an obstacle, a key, an item or a power-up. Tokens are pooled.</summary>
public sealed partial class Token : Behaviour
{
    private const string ColourPrefix = "token";
    private const int FramesToSettle = 5;

    private BoardTab? _anexasdoem;
    private BoardTab? _lastanexasdoem;

    /// <summary>Everything that is drawn of the token.</summary>
    public required Node Picture { get; init; }

    public required Image tokenSprite { get; init; }

    public required TokenPowerUpAnimation TokenSpritePowerUpAnimation { get; init; }

    /// <summary>In the editor, what an earth hides.</summary>
    public required Image tokenSpriteUpLayer { get; init; }

    public required Image ItemSprite { get; init; }

    public required ParticleSystem LevelItemParticle { get; init; }

    /// <summary>Marks a target of the sword or the staff.</summary>
    public required Node FocoPoder { get; init; }

    /// <summary>Marks a target of the axe.</summary>
    public required Node FocoPoderTop { get; init; }

    public required Node NotValid { get; init; }

    public required Image LockMask { get; init; }

    public required Image Rock { get; init; }

    public required Image StoneLava { get; init; }

    public required Image Key { get; init; }

    /// <summary>The chain or ice over the token.</summary>
    public required Image Obstacle { get; init; }

    public required TokenSelecionadoEffect SelectionPulse { get; init; }

    public TokenInfo Info { get; } = new();

    /// <summary>Changes each time the pool takes the token back. That is how a <see cref="KeptToken"/> knows.</summary>
    public int Life { get; private set; }

    /// <summary>The sub-board that it belongs to; none while it is in the pool.</summary>
    public BoardTabs? Tabs { get; private set => Board.Stir(ref field, value); }

    /// <summary>The colour's number; −1 for every kind but the plain one.</summary>
    public int TokenID { get; private set => Board.Stir(ref field, value); } = -1;

    /// <summary>The name of the sprite in use.</summary>
    public string tokenname { get; private set; } = "";

    /// <summary>Whether it keeps the colour that the level file gives it.</summary>
    public bool TokenFixo { get; set; }

    /// <summary>Fading in.</summary>
    public bool Aparecendo { get; private set => Board.Stir(ref field, value); } = true;

    /// <summary>A tween is moving or growing it.</summary>
    public bool AnimandoTween { get; private set => Board.Stir(ref field, value); }

    /// <summary>Dying: fading out.</summary>
    public bool Morrendo { get; private set => Board.Stir(ref field, value); }

    /// <summary>Taken out of play.</summary>
    public bool Blocked { get; set => Board.Stir(ref field, value); }

    public string BlockedReason { get; private set; } = "";

    /// <summary>The blast that last reached it.</summary>
    public int BlockedID { get; private set; }

    /// <summary>Seconds for which a blast keeps it from matching and falling.</summary>
    public float BlockedMatchTickCount { get; private set => Board.Stir(ref field, value); }

    public float Alpha { get; set; } = 1;

    /// <summary>"Spawn on dying": the kind or colour that takes its cell when it leaves; empty for nothing.</summary>
    public string SpawnAoMorrer { get; set; } = "";

    /// <summary>"Attached to": its cell.</summary>
    public BoardTab? Anexasdoem
    {
        get => _anexasdoem;
        set
        {
            _lastanexasdoem = _anexasdoem ?? _lastanexasdoem;
            if (_anexasdoem?.Token == this)
                _anexasdoem.Token = null;
            _anexasdoem = value;
            Board.Stir();
            if (value == null)
                return;
            value.Token = this;
            EmMovimento = FramesToSettle;
            Board.board.NoteMovement();
        }
    }

    /// <summary>The trap that holds it.</summary>
    public TabObstacle PresoPattern
    {
        get;
        set
        {
            Board.Stir(ref field, value);
            Rock.Active = value == TabObstacle.BigRock || Info.IsBigRock;
            Obstacle.Active = value is TabObstacle.Chain or TabObstacle.Ice;
            if (Obstacle.Active)
                Obstacle.Sprite = value == TabObstacle.Ice ? IntactIce : "chain";
            Key.Order = ItemSprite.Order = value == TabObstacle.None ? BoardOrder.Item : BoardOrder.TrappedItem;
        }
    }

    /// <summary>Whether a blast can kill it.</summary>
    public bool PodeSerMorto => !(Info.IsLevelItem || Info.isKey || Info.isLock);

    /// <summary>Whether it can drop across holes.</summary>
    public bool PodePularLinhasEmBranco => Info.IsLevelItem || Info.isKey;

    /// <summary>Whether the axe can hit it.</summary>
    public bool AfetadoPeloAxe =>
        Info.BreaksInStages || Info.TipoToken == TipoToken.StoneLava || PresoPattern is TabObstacle.Chain or TabObstacle.Ice;

    /// <summary>Whether something keeps it from falling.</summary>
    public bool TemAlgumaTravaParaCair => Blocked || !Info.PodeCair || PresoPattern != TabObstacle.None;

    /// <summary>It has had its last hit and been paid for, and only plays out its end.</summary>
    public bool IsSpent { get; internal set; }

    protected override int StepOrder => Board.FirstStep + 3;

    /// <summary>The number in a colour's sprite name; none for any other name.</summary>
    public static int? ColourNumber(string name) =>
        name.StartsWith(ColourPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(ColourPrefix.Length), out var number)
            ? number
            : null;

    /// <summary>Any plain token of the active sub-board that could fall now.</summary>
    public static Token? RandomToken() =>
        Board.board.ActiveBoardTabs.TokenList.FindAll(token => token.Info.IsPlain && token.PodeCair) is { Count: > 0 } free
            ? Dice.Pick(free)
            : null;

    public void SetBlocked(string reason) => (Blocked, BlockedReason) = (true, reason);

    /// <summary>"Change type": shows another sprite. The empty name draws one of the level's colours.</summary>
    public void TrocaTipo(string name)
    {
        if (name.Length == 0 && Info.IsPlain && Board.board.Info.AvailableTokens is { Count: > 0 } colours)
            name = Dice.Pick(colours);
        tokenname = Info.TokenSprite = name;
        tokenSprite.Sprite = Board.board.getTokenSprite(name);
        if (Info.IsBigRock)
            Rock.Sprite = tokenSprite.Sprite;
        TokenID = Info.IsPlain ? ColourNumber(name) ?? TokenID : -1;
    }

    public void ShowAndAnimateKey() => Key.Active = Info.isKey;

    /// <summary>The editor's removal of the big rock whose centre this is.</summary>
    public void RemoveBigRock()
    {
        PresoPattern = TabObstacle.None;
        foreach (var cell in Anexasdoem?.Neighbours ?? [])
            cell?.Token?.Despawn();
    }
}
