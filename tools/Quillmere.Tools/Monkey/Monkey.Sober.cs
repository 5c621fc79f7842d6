/*
 * Brings the game from whatever state a spell left it in back to the main menu, and throws a
 * MonkeyFault if that fails. SoberUp first lets a level or mini-game come to its end, except in an
 * editor build, then calls StepHome until the menu can be used, and last checks that no dialog or
 * effect has come along. StepHome sends at most one kind of input per call and leaves the waiting
 * to SoberUp.
 */
namespace Quillmere.Tools;

// What a level-headed player must always be able to do, whatever went before.
internal sealed partial class Monkey
{
    /// <summary>
    /// At 0.8 seconds a step, the way home may take about 96 seconds, besides the time that the
    /// input itself takes.
    /// </summary>
    private const int MostStepsHome = 120;
    private const float StepSeconds = 0.8f;
    private const float LongestEffectSeconds = 6;

    private static readonly Vector2 ObjectivesBar = new(100, 352);

    /// <summary>The controls that lead towards the main menu, the best first.</summary>
    private static readonly string[] WaysHome =
    [
        "level_leave", "mainmenu", "Main menu", "minigameskip", "playnow", "offer_giveup", "accept", "nothanks", "help_continue",
        "help_yes", "no", "cancel", "close", "icon_close", "ok", "continue", "icon_menu",
    ];

    /// <summary>
    /// SoberUp also asks for a pressable "play", as the scene can be active before its controls are
    /// ready.
    /// </summary>
    private static bool IsHome => Scenes.ActiveName == "mainmenu" && !Dialogs.HasModals && !MainBase.IsUiBlocked;

    private void SoberUp()
    {
        Note("sober up");
        tally.Count("ways home");
        if (Time.Scale != 1)
            Game.Press(Key.F5);

        // What a monkey has drawn in the editor need not be playable.
        if (!Main.main.Config.LevelEditor)
            FinishWhatWasBegun();

        for (var steps = 0; !IsHome || Game.FindPressable("play") == null; steps++)
        {
            MonkeyFault.Unless(steps < MostStepsHome, "There is no way back to the main menu");
            // A step may have closed the game. It is started again here, since the steps below
            // need a running one.
            if (Game.Window.IsClosed)
                Restart();
            StepHome();
            Game.Run(StepSeconds);
        }

        CheckNothingLingers();
    }

    private void CheckNothingLingers()
    {
        // An open modal dialog counts as tidy, because one may still come up after the menu was
        // reached, and its own node would otherwise fail the check.
        bool IsTidy() => Dialogs.HasModals || (
            !Scenes.Root.FindAll<Dialog>().Exists(dialog => dialog.Node.IsLive)
            && !Main.main.BlackFront.Active && DiamondBonus.DiamondsAnimating == 0 && BoardStatistics.CoinsAnimating == 0);
        MonkeyFault.Unless(Game.TryRunUntil(IsTidy, LongestEffectSeconds), "Something has followed us into the main menu");
    }

    private void FinishWhatWasBegun()
    {
        // Lets the results of the last input show before the state is judged.
        Game.Run(StepSeconds);
        if (Dialogs.HasModals || MainBase.IsUiBlocked || Main.main.formBook.Node.Active)
            return;

        if (Scenes.ActiveName == "level" && Board.board.isPlaying)
        {
            // Effects get time to play out before TrySettle, and CheckBoardAtRest must follow it,
            // as its checks do not hold for tokens in motion.
            Game.Run(LongestEffectSeconds);
            MonkeyFault.Unless(Game.TrySettle(), "The board does not come to rest");
            CheckBoardAtRest();
            // Two times in three the level is left unfinished, so that StepHome also has to find
            // its way out of a running one.
            if (!random.OneIn(3))
                return;

            Note("undo any zoom with a double tap, and have the bot finish the level");
            Game.Tap(ObjectivesBar);
            Game.Tap(ObjectivesBar);
            var outcome = new LevelBot(Game).Play();
            MonkeyFault.Unless(outcome is LevelOutcome.Won or LevelOutcome.Lost, $"The level cannot be finished: {outcome}");
        }
        else if (Scenes.Active.FindAll<PuzzleSceneBase>() is [{ SceneCompleted: false }])
        {
            Note("have the bot finish the mini-game");
            // A tile still selected is clicked once more, so that the solver does not begin with a
            // selection it did not make.
            if (Scenes.Active.FindAll<PuzzlePieceSimple>().Find(tile => tile == PuzzlePieceSimple.SelectedPiece) is { } selected)
                Game.Click(selected.Image);
            Game.SolveMinigame();
        }
    }

    private void CheckBoardAtRest()
    {
        // The level may have ended or opened a dialog while it settled, and then the checks below
        // do not apply.
        if (!Board.board.isPlaying || Dialogs.HasModals)
            return;

        var tabs = Board.board.ActiveBoardTabs;
        foreach (var token in tabs.TokenList.Where(token => token.Node.Active))
        {
            // Fails for a token without a cell and also for one whose cell holds another token.
            MonkeyFault.Unless(token.Anexasdoem?.Token == token, $"The token at {token.Node.ViewPosition} has no cell");
            MonkeyFault.Unless(token.Node.Layer != Layers.UIGlobal, $"The token at {token.Node.ViewPosition} is still lifted");
        }

        // A missing mask passes, as the pattern matches null too.
        MonkeyFault.Unless(Game.Interface.HelpMask is not { Active: true, Masking: true }, "A lesson's mask has outlasted it");
        MonkeyFault.Unless(!LevelPowerUpBar.instance!.LevelPowerUpList.Exists(button => button.IsInUse), "A power-up never ends");
    }

    private void StepHome()
    {
        // Doing nothing still uses up a step, so a UI that stays blocked ends in the fault about
        // the way back.
        if (MainBase.IsUiBlocked)
            return;

        // Only a blank name is filled in. Two spaces count as blank, and take two backspaces
        // before the name is typed.
        if (!MainBase.HasPlayer && Game.FindPressable("name") is InputField { Text: var text } field && text.Trim() == "")
        {
            Game.Click(field.ViewBounds.Centre);
            for (var left = text.Length; left > 0; left--)
                Game.Press(Key.Backspace);
            Send(new TextTyped("Sam"));
        }
        else if (WaysHome.Select(Game.FindPressable).FirstOrDefault(control => control != null) is { } control)
        {
            Press([control]);
        }
        else
        {
            Note("tap the sky");
            Game.Click(VillageHands.Sky);
        }
    }
}
