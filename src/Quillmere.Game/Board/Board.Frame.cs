namespace Quillmere.Game;

// Timers count up in seconds. Rules push one below zero to put off whatever waits for it.
public sealed partial class Board
{
    /// <summary>A combo ends when this long has passed without a step.</summary>
    public const float ComboSeconds = 3;

    private const float HintAfterSeconds = 10;
    private const float GoldReminderSeconds = 15;
    private const int FewGoldTiles = 5;
    private const float StillAfterSeconds = 0.2f;
    private const float SettledAfterSeconds = 0.5f;
    private const float SecondsBetweenSearches = 2;
    private const double MostImpsPerFreeToken = 0.7;

    // The lock areas as the falls and the match scan last saw them.
    private readonly bool[] scannedAreas = new bool[LockAreas];

    // Whether anything that the falls or the match scan read has changed since they last ran.
    private bool isStirred = true;

    /// <summary>Counts the changes that <see cref="Stir()"/> was told of, so that a token at rest can tell that none came.</summary>
    internal static int Stirs { get; private set; }

    /// <summary>While above 0, chains of explosions do not count for their trophy.</summary>
    public static float CanCheckChainExplosion { get; set; }

    /// <summary>While above 0, combos do not count for their trophy.</summary>
    public static float CanCheckComboMaster { get; set; }

    /// <summary>Since the last step of a combo.</summary>
    public float BonusMultiplierTickCount { get; set; }

    /// <summary>For which the board has been still, towards the next search for a move.</summary>
    public float CheckNoMoreMoves { get; set; }

    public float GlowGoldTileTickCount { get; set; }

    /// <summary>For which the player has been idle, towards the next hint.</summary>
    public float HintTickCount { get; set; }

    public float LastLevelItemTickCount { get; set; }

    /// <summary>Since a token was last given a cell.</summary>
    public float LastMovementTickCount { get; set; }

    public float LastPowerUpTickCount { get; set; }

    public float LastSpawnTickCount { get; set; }

    /// <summary>"Standing still": since any token last moved.</summary>
    public float ParadoTickCount { get; set; }

    /// <summary>Whether no token has moved for long enough that a shuffle may begin.</summary>
    public bool HasStoodStill => ParadoTickCount > SettledAfterSeconds;

    private static bool IsStartBannerUp => LevelInterface.instance?.LevelStartCanvasGroup.Active == true;

    /// <summary>
    /// Wakes the falls and the match scan of every sub-board for the next frame. A board at rest finds nothing to drop
    /// or match, and only a change to a cell or a token can give it something; so each such change calls this, and
    /// the scans sleep until one does. Portals reach across sub-boards, which is why one change wakes them all.
    /// </summary>
    internal static void Stir()
    {
        Stirs = unchecked(Stirs + 1);
        board?.isStirred = true;
    }

    /// <summary>Sets a field that the falls or the match scan read, and wakes them if it changes.</summary>
    internal static void Stir<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Stir();
    }

    /// <summary>Restarts <see cref="LastMovementTickCount"/>, unless it is being held below zero.</summary>
    internal void NoteMovement() => LastMovementTickCount = Math.Min(LastMovementTickCount, 0);

    protected override void OnFrame()
    {
        UpdateMousePositions();
        CheckCheatShortcuts();
        RunTimers(Time.Delta);
        CheckEditorClicks();
        UpdateTabFocused();
        if (!isPlaying)
            return;

        if (!ClosedAreas.AsSpan().SequenceEqual(scannedAreas))
        {
            ClosedAreas.CopyTo(scannedAreas, 0);
            isStirred = true;
        }

        // What the scans themselves drop or match stirs them again, for the next frame.
        if (isStirred)
        {
            isStirred = false;
            for (var i = 0; i < AllTabs.Count; i++)
            {
                AllTabs[i].VerificaQuedas();
                AllTabs[i].VerificaCombinadosCom();
            }
        }

        LastSpawnTickCount += Time.Delta;
        LastLevelItemTickCount += Time.Delta;
        CheckFingers();
        GrowImpIfDue();
        RunPlayClocks(Time.Delta);
        HintIfDue();
        if (CheckForMoves())
            CheckCompletion();
    }

    private void RunTimers(float seconds)
    {
        if (CanCheckChainExplosion > 0)
            CanCheckChainExplosion -= seconds;
        if (CanCheckComboMaster > 0)
            CanCheckComboMaster -= seconds;
        LastMovementTickCount += seconds;
        ParadoTickCount += seconds;
        BonusMultiplierTickCount += seconds;
        LastPowerUpTickCount += seconds;

        if (Objectives.GoldTile is { Qtde: >= 1 } gold && gold.Qtde - gold.QtdeCompleted <= FewGoldTiles)
            GlowGoldTileTickCount += seconds;
        if (GlowGoldTileTickCount > GoldReminderSeconds)
        {
            GlowGoldenTile();
            GlowGoldTileTickCount = 0;
        }

        if (BonusMultiplierTickCount > ComboSeconds)
            (BonusMultiplierTickCount, Statistics.BonusMultiplier) = (0, 1);
    }

    private void GrowImpIfDue()
    {
        if (MovementsToGrowImp > 0 || ParadoTickCount < StillAfterSeconds
            || TotalTokensLivres * MostImpsPerFreeToken <= ActiveBoardTabs.ImpList.Count)
        {
            return;
        }

        MovementsToGrowImp = MovesBetweenImps;
        ActiveBoardTabs.CresceImp();
    }

    private void RunPlayClocks(float seconds)
    {
        if (Status != BoardStatus.bsPlaying || Dialogs.HasModals || MainBase.IsUiBlocked || IsStartBannerUp)
            return;
        if (HintArrow.instance?.Node.Active != true)
            HintTickCount += seconds;
        CheckNoMoreMoves = ParadoTickCount > StillAfterSeconds ? CheckNoMoreMoves + seconds : 0;
        Statistics.TimePlaying += seconds;
        if (Statistics.Movements >= 1)
            Statistics.TimePlayingAfterFirstMove += seconds;
    }

    private void HintIfDue()
    {
        if (!(HintTickCount > HintAfterSeconds && Profile.ShowHint) && !(MainBase.IsCheatEnabled && Input.WentDown(Key.H)))
            return;
        ActiveBoardTabs.ShowHint(onlyCheck: false, checkPowerUps: true);
        HintTickCount = 0;
    }

    /// <summary>Shuffles a still board that has no move. False when the board turns out not to be still.</summary>
    private bool CheckForMoves()
    {
        var isSearchDue = CheckNoMoreMoves > SecondsBetweenSearches && Statistics.TimePlaying > SecondsBetweenSearches;
        if (!isSearchDue || !HasStoodStill || FazendoShuffle)
            return true;
        if (!EstaTudoRealmenteParado)
        {
            ParadoTickCount = 0;
            return false;
        }

        if (!ActiveBoardTabs.ShowHint(onlyCheck: true, checkPowerUps: true))
        {
            FazShuffle(0, Vector2.Zero);
            Sound.Play("sfx_power_tornado");
            LevelInterface.instance?.ShowNoValidMoves();
            ParadoTickCount = -5;
        }

        CheckNoMoreMoves = 0;
        return true;
    }
}
