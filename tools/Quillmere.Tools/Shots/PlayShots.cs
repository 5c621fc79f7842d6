/*
 * Pictures a level in play: its forms, the power-ups in use, the result, and the help that
 * introduces power-ups and lessons. On starts a well-equipped player with help turned off and
 * waits for play before the stage acts. Introduction and OnItsLevel need the help, so they build
 * their own profiles and wait for the help form instead. Swing and Win carry out a whole action
 * and stop after a given time, which picks the moment of the animation.
 */
namespace Quillmere.Tools;

internal sealed class PlayShots : IShots
{
    private const int ShowLevel = 34;

    /// <summary>
    /// The banner shot does not use On, because it is taken 2.4 seconds after the start and must
    /// not wait for play.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("play-banner", "level", game => game.Run(2.4f), WellEquipped),
        On("play-level", game =>
        {
            CoinBonus.Spawn(50, new Vector2(100, -100));
            GoldNuggetFound.Spawn(game.CellAt(5, 7), 50, 0);
            game.MoveMouse(game.ButtonOf(LevelPowerUps.MagicStaff).Node.ViewPosition);
            game.Run(1.6f);
        }),
        On("play-relaxed", _ => { }, GameMode.gmRelaxed),
        On("play-shuffle", game =>
        {
            game.Interface.ShowNoValidMoves();
            game.Run(1.2f);
        }, GameMode.gmTimed),
        On("play-menu", game => Open(game, game.Interface.formMenu)),
        On("play-leave", game => Open(game, game.Interface.formQuitLevel)),
        On("play-offer-moves", game => Open(game, game.Interface.formNoMovesLeft)),
        On("play-offer-time", game =>
        {
            Open(game, game.Interface.formTimeOver);
            game.Click("offer_buy");
            game.Run(0.7f);
        }, GameMode.gmTimed),
        On("play-shop", game =>
        {
            game.Click("BuyAxe");
            game.Click("buy6");
            game.Run(0.8f);
        }),
        On("play-result", game => Win(game, seconds: 13.5f)),
        On("play-result-bonus", game => Win(game, seconds: 8), GameMode.gmTimed),
        On("play-aim", game =>
        {
            // Only aims: without the MouseUp that Swing adds, the staff is not used.
            game.Aim(LevelPowerUps.MagicStaff, (7, 4));
            game.Run(0.5f);
        }),
        On("play-sword", game => Swing(game, LevelPowerUps.Sword, IsFreeGem, 0.88f)),
        On("play-axe", game => Swing(game, LevelPowerUps.Axe, token => token.AfetadoPeloAxe, 0.62f)),
        On("play-staff", game => Swing(game, LevelPowerUps.MagicStaff, IsFreeGem, 0.7f)),
        On("play-unlocked", game => Open(game, game.Interface.formPowerUpUnlocked.Node.Get<Dialog>())),
        On("play-help-explosive", game =>
        {
            // The bomb is put on the board before the form opens, so that it is there when the
            // form is shown.
            game.CellAt(7, 6).SpawnToken(fadeIn: false, TipoToken.PowerUp_Bomb);
            Open(game, game.Interface.formHelpBonusPowerup);
        }),
        .. Enum.GetValues<LevelPowerUps>().Select(Introduction),
        .. Lesson.All.Select(OnItsLevel),
    ];

    private static void WellEquipped(PlayerSaveData profile)
    {
        (profile.Level, profile.Gold, profile.Diamonds, profile.ShowHelp) = (ShowLevel, 2750, 14, false);
        profile.Own(LevelPowerUps.Sword, 2);
        profile.Own(LevelPowerUps.Axe, 1);
        profile.Own(LevelPowerUps.MagicStaff, 12);
    }

    /// <summary>
    /// The mode is set after WellEquipped, in the profile callback, so the level already starts in
    /// it.
    /// </summary>
    private static Shot On(string name, Action<GameHost> stage, GameMode mode = GameMode.gmChallenge) =>
        new(name, "level", game =>
        {
            game.WaitForPlay();
            stage(game);
        }, profile =>
        {
            WellEquipped(profile);
            profile.GameMode = mode;
        });

    private static bool IsFreeGem(Token token) => token.Info.IsPlain && token.PodeFocar(true);

    private static void Open(GameHost game, Dialog dialog)
    {
        Dialogs.ShowDialog(dialog);
        game.Run(1);
    }

    /// <summary>
    /// Aims at the middle one of the tokens that suit, by list order: with 31 matches it takes
    /// index 15. At least one token must suit, or the lookup throws and the shot is reported as a
    /// problem. Aim wants the column before the row, and MouseUp releases the power-up.
    /// </summary>
    private static void Swing(GameHost game, LevelPowerUps powerUp, Predicate<Token> suits, float seconds)
    {
        var targets = Board.board.ActiveBoardTabs.TokenList.FindAll(suits);
        var cell = targets[targets.Count / 2].Anexasdoem!;
        game.Aim(powerUp, (cell.Coluna, cell.Linha));
        game.MouseUp();
        game.Run(seconds);
    }

    private static void Win(GameHost game, float seconds)
    {
        // The numbers are written before Skip ends the level, so that the result starts from them
        // and not from an unplayed board.
        var statistics = Board.board.Statistics;
        (statistics.Movements, statistics.TimePlayingAfterFirstMove, statistics.Score) = (27, 143, 38450);
        Board.board.Skip();
        game.RunUntil(() => game.Interface.formLevelCompleted.Dialog.IsOpen, 60);
        game.Run(seconds);
    }

    /// <summary>
    /// Only the given power-up is added, as unlocked, and ShowHelp is left alone, so that its
    /// introduction comes up. The name is put in lower case: MagicStaff becomes
    /// play-help_magicstaff.
    /// </summary>
    private static Shot Introduction(LevelPowerUps powerUp) => new($"play-help_{powerUp}".ToLowerInvariant(), "level", game =>
    {
        game.WaitFor(game.Interface.formHelp.Dialog);
        game.Run(4.5f);
    }, profile =>
    {
        profile.Level = ShowLevel;
        profile.PowerUp.Add(new PowerUpSave { PowerUp = powerUp, Unlocked = true });
    });

    /// <summary>
    /// The level is padded to two digits, so that the files sort by level: level 7 gives
    /// play-lesson-07 and then the key.
    /// </summary>
    private static Shot OnItsLevel(Lesson lesson) => new($"play-lesson-{lesson.Level:00}-{lesson.Key}", "level", game =>
    {
        game.WaitForPlay();
        Board.board.Statistics.Movements = 6;
        // FindAll returns a list of its own, so despawning cannot disturb the walk over TokenList.
        if (lesson.Key == "help_multipleboards")
            Board.board.TabsCenter.TokenList.FindAll(token => token.Info.IsEarth).ForEach(token => token.Despawn());

        game.WaitFor(game.Interface.formHelp.Dialog);
        game.Run(0.6f);
    }, profile =>
    {
        (profile.Level, profile.GameMode) = (lesson.Level, lesson.Key == "help_time" ? GameMode.gmTimed : GameMode.gmChallenge);
        // Marks the other lessons as already given, which leaves this one to open the help form.
        profile.Help.AddRange([.. Lesson.All.Where(other => other != lesson).Select(other => other.Key), "Bonus_PoweUp"]);
    });
}
