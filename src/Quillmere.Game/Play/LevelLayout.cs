/*
 * Assembles the level scene and wires its parts together. Build makes the Level behaviour, the
 * board, the interface and the button back to the editor. BuildInterface creates the counters and
 * banners first, hands them to a LevelInterface and then places the same objects in the tree. An
 * object given to LevelInterface is not thereby in the scene; it also has to be added to a node.
 */
namespace Quillmere.Game;

/// <summary>The "level" scene: the board, and the interface round it.</summary>
internal static class LevelLayout
{
    public static Node Build()
    {
        // Level requires this node and the button inside it requires the level, so the node is
        // made empty and filled afterwards.
        var backToEditor = new Node();
        var level = new Level { btBackToEditor = backToEditor };
        backToEditor.Add(Button.Wood("level_editor", level.BackToEditor, width: 146, height: 52).At(528, -340));
        return new Node("Level") { level, BoardLayout.Build(editorMode: false), BuildInterface(level), backToEditor };
    }

    private static Node BuildInterface(Level level)
    {
        var counters = new CountersLayout();
        // Made ahead because both are used twice: the title by the interface and its banner, the
        // icons by the banner and the objectives bar.
        var (title, startIcons) = (BannerLayout.Title(), BannerLayout.Icons());
        var ui = new LevelInterface
        {
            labelLevel = counters.Level,
            labelCoin = counters.Coins,
            labelScore = counters.Score,
            MovementsLeftLabel = counters.Moves,
            MovementsLeftInfinity = counters.Infinity,
            TimeLeftLabel = counters.Time,
            labelCombo = counters.Combo,
            labelCombo2 = counters.ComboTime,
            LevelStartText = title,
            LevelStartCanvasGroup = BannerLayout.Start(title, startIcons),
            labelNoValidMoves = BannerLayout.NoValidMoves(),
            HintArrow = ArrowsLayout.Hint(),
            HintArrowPowerUp = ArrowsLayout.PowerUpHint(),
            ArrowHelp = ArrowsLayout.Tutorial(),
            ArrowNavigateBoard = ArrowsLayout.AtNavigator(),
            ArrowCannon = ArrowsLayout.AtCannon(),
            HelpMask = HelpLayout.Mask(),
            formHelp = HelpLayout.PopUp(),
            formHelpBonusPowerup = HelpLayout.PowerUpTokens(),
            formPowerUpUnlocked = HelpLayout.Unlocked(),
            formMenu = LevelMenuLayout.Pause(),
            formQuitLevel = LevelMenuLayout.LeaveQuestion(),
            formNoMovesLeft = OfferLayout.OutOfMoves(),
            formTimeOver = OfferLayout.OutOfTime(),
            formBuyPowerUp = formBuyPowerUpLayout.Build(),
            formLevelCompleted = formLevelCompletedLayout.Build(level.BackToEditor),
        };
        // Without this link the start banner would stay up: LevelStartCompleted fades it out and
        // then sets Playing, which CheckLoss needs before it can count the level as lost.
        title.AnimationEnded += _ => ui.LevelStartCompleted();

        // Each arrow and form listed here gets its node added to the interface below. A new one
        // must be listed as well as set on LevelInterface, or it would have no place in this tree.
        Behaviour[] overlays =
        [
            ui.HintArrow, ui.HintArrowPowerUp, ui.ArrowHelp, ui.ArrowNavigateBoard, ui.ArrowCannon,
            ui.formHelp, ui.formHelpBonusPowerup, ui.formPowerUpUnlocked, ui.formMenu, ui.formQuitLevel,
            ui.formNoMovesLeft, ui.formTimeOver, ui.formBuyPowerUp, ui.formLevelCompleted,
        ];
        return new Node("Interface")
        {
            ui,
            new ReturnEscapeEvent { EscapeEvent = ui.Menu },
            counters.Build(),
            ObjectivesLayout.Bar(startIcons).At(100, CountersLayout.TopBar),
            Button.Round("icon_book", ui.ShowBook).At(478, 340),
            Button.Round("icon_menu", ui.Menu, diameter: 62).At(562, 340),
            PowerUpBarLayout.Build(),
            ui.labelNoValidMoves,
            ui.LevelStartCanvasGroup,
            ui.HelpMask,
            overlays.Select(overlay => overlay.Node),
        };
    }
}
