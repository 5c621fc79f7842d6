/*
 * Picks one purposeful action at a time and sends it to the game as input. GetOn looks at the open
 * dialogs, the scene and the board, and hands over to pressing a control, playing the board,
 * painting in the editor or playing a mini-game. Concentrate instead repeats PlayBoard until the
 * level is decided. Choices come from the shared random source, so an added, removed or reordered
 * draw changes what follows in a run of the same seed.
 */
namespace Quillmere.Tools;

// Input that gets somewhere. Unlike the bots, it never waits for the game to be ready for it.
internal sealed partial class Monkey
{
    /// <summary>
    /// With at most 1.5 seconds of waiting after each move, this bounds the waits of one call of
    /// Concentrate to 180 seconds of game time.
    /// </summary>
    private const int MostMovesInEarnest = 120;

    /// <summary>Controls that end a visit. Pressed as often as the rest, they would keep every visit short.</summary>
    private static readonly string[] Exits =
        ["mainmenu", "Main menu", "quit", "village", "level_village", "level_restart", "level_leave"];

    /// <summary>
    /// Names are compared exactly. PressLikelyControl adds widgets that hold exactly one
    /// StoreButton, if it is offered.
    /// </summary>
    private static readonly string[] WaysOn =
        ["play", "continue", "level_resume", "buy", "offer_buy", "claim", "icon_gift", "ok"];

    /// <summary>
    /// PlayBoard and Paint use the active tabs without a null check, so test this before calling
    /// them.
    /// </summary>
    private static bool IsOnBoard => Scenes.ActiveName is "level" or "editor" && Board.board?.ActiveBoardTabs?.Tabs != null;

    /// <summary>
    /// May be empty; Press then clicks anywhere.
    /// </summary>
    private List<Widget> Pressable() =>
        Scenes.Root.FindAll<Widget>().FindAll(widget => widget.BlocksPointer && widget is not Shade && Game.CanPress(widget));

    private void GetOn()
    {
        // Nine calls in ten do nothing while the UI is blocked; the tenth goes ahead, so that
        // input also falls into the blocked time.
        if (MainBase.IsUiBlocked && !random.OneIn(10))
            return;

        // The order matters: a modal dialog comes before the board or mini-game beneath it. The
        // draws sit inside the conditions, so a branch that fails early also saves its draw.
        if (Dialogs.HasModals || random.OneIn(40))
            PressLikelyControl();
        else if (BoardEditor.Running && random.OneIn(15) && Game.FindPressable("level_editor") is { } back)
            Press([back]);
        else if (Scenes.ActiveName == "level" && IsOnBoard)
            PlayBoard();
        else if (Scenes.ActiveName == "mainmenu" && Game.FindPressable("leveleditor") is { } editor)
            Press([editor]);
        else if (Scenes.ActiveName == "editor" && IsOnBoard && !random.OneIn(3))
            Paint();
        else if (Scenes.Active.FindAll<PuzzleSceneBase>() is [var minigame])
            PlayMinigame(minigame);
        else
            PressLikelyControl();
    }

    /// <summary>Plays a level up to the moment of its win or loss, so that the next spell falls on what follows.</summary>
    private void Concentrate()
    {
        for (var moves = 0; moves < MostMovesInEarnest && IsUndecided(); moves++)
        {
            // A turn counts even when PlayBoard finds nothing to do, so the loop still ends.
            PlayBoard();
            // Gives the game a frame to begin on the move, as a board that has not yet stirred
            // could pass for one at rest.
            Game.Step();
            // The result is ignored: after 1.5 seconds the next move comes even if the board is
            // still moving.
            Game.TryRunUntil(() => !IsUndecided() || Game.IsBoardAtRest, seconds: 1.5f);
        }

        static bool IsUndecided() =>
            Scenes.ActiveName == "level" && IsOnBoard && !Dialogs.HasModals && !LoadingScreen.LoadingNow
            && Board.board is { Status: BoardStatus.bsPlaying, HasMovementsAvailable: true, HasTimeLeft: true };
    }

    private void PressAnyControl() => Press(Pressable());

    private void PressLikelyControl()
    {
        var widgets = Pressable();
        var waysOn = widgets.FindAll(
            widget => WaysOn.Contains(widget.Name) || widget.FindAll<StoreButton>() is [{ IsOffered: true }]);
        // With a way on in sight and no input field in focus, a quarter of the presses go to a way
        // on, an eighth (3/4 of 1/6) to any widget, and the remaining five eighths to controls
        // that are no exits.
        if (Focus.Current is InputField && random.OneIn(3))
            TypeText();
        else if (waysOn.Count > 0 && random.OneIn(4))
            Press(waysOn);
        else
            Press(random.OneIn(6) ? widgets : widgets.FindAll(widget => widget is Control && !Exits.Contains(widget.Name)));
    }

    private void Press(List<Widget> widgets)
    {
        if (widgets.Count == 0)
        {
            ClickAnywhere();
            return;
        }

        var widget = random.Pick(widgets);
        var at = widget.ViewBounds.Centre;
        // Noted before the input, so that the trail already has the action if it makes the run
        // fail.
        Note($"press {widget} at {at:0}");
        if (random.OneIn(5))
            Game.Tap(at);
        else
            Game.Click(at);
    }

    private void Paint()
    {
        // One stroke: press on a cell, move a little, release. The release belongs to the same
        // batch, so no button stays down.
        var at = random.Pick(Board.board.ActiveBoardTabs.Cells.ToList()).Node.ViewPosition;
        var button = random.OneIn(6) ? MouseButton.Right : MouseButton.Left;
        Send(
            new MouseMoved(at), new MouseButtonChanged(button, true),
            new MouseMoved(at + random.Offset(60)), new MouseButtonChanged(button, false));
    }

    private void PlayBoard()
    {
        var tabs = Board.board.ActiveBoardTabs;
        var arrows = tabs.Cells
            .Where(cell => cell is { BoardTabNavigator: not BoardTabNavigator.None, IsInvisibleOrLocked: false }).ToList();
        // Wishes take in all the sub-boards that have tabs, while the moves below come from the
        // active one.
        var wishes = new Wishes([.. Board.board.AllTabs.Where(other => other.Tabs != null)]);
        // Arrows lead off the active sub-board, so they are rare (1 in 60) while it has work left
        // and frequent (1 in 3) once it has none.
        if (arrows.Count > 0 && random.OneIn(wishes.HasWorkOn(tabs) ? 60 : 3))
        {
            Note("press an arrow");
            Game.Click(random.Pick(arrows).Node.ViewPosition);
        }
        else if (random.OneIn(25))
        {
            var powerUp = random.Pick<LevelPowerUps>();
            Drag(Game.ButtonOf(powerUp).Node.ViewPosition, Somewhere(), powerUp.ToString());
        }
        else if (new MoveFinder(tabs, wishes).Moves().ToList() is { Count: > 0 } moves)
        {
            // Three times in four the move of greatest worth, otherwise any of them. With no moves
            // at all, the method sends nothing.
            var (from, to, _) = random.OneIn(4) ? random.Pick(moves) : moves.MaxBy(move => move.Worth);
            Swap(from.Node.ViewPosition, to.Node.ViewPosition);
        }
    }

    private void Swap(Vector2 from, Vector2 to)
    {
        // Equal points leave nothing to drag, so they go straight to two clicks; other pairs do so
        // one time in four.
        if (from != to && !random.OneIn(4))
        {
            Drag(from, to, "a token");
            return;
        }

        ClickBoth(from, to);
    }

    private void ClickBoth(Vector2 first, Vector2 second)
    {
        Note($"click {first:0} and {second:0}");
        Game.Click(first);
        Game.Click(second);
    }

    private void PlayMinigame(PuzzleSceneBase minigame)
    {
        switch (minigame)
        {
            case HOScene room when room.HOObjectList.FindAll(item => !item.ItemFound) is { Count: > 0 } items:
                var at = random.Pick(items).Node.ViewPosition;
                // An item outside the view cannot be clicked, so the view is moved first. At X =
                // -40 the left key is held; anything else outside takes the right key.
                if (Screen.View.Contains(at))
                    ClickBoth(at, at + random.Offset(15));
                else
                    Travel(at.X < 0 ? Key.Left : Key.Right);
                break;
            case PuzzleScene jigsaw when jigsaw.PuzzlePiecesNotFound.ToList() is { Count: > 0 } pieces:
                var piece = random.Pick(pieces);
                Drag(piece.Node.ViewPosition, piece.OriginalPosition + random.Offset(10), "a piece");
                break;
            case PuzzleSceneSimple { AllPuzzlePieceList: var tiles }:
                var tile = random.Pick(tiles);
                // Looks for the other tile that now lies where this one belongs, and clicks both.
                // If there is none, nothing is sent.
                if (tiles.Find(other => other != tile && other.PuzzlePiecePos == tile.PuzzlePiecePosOriginalPos) is { } lodger)
                    ClickBoth(tile.Node.ViewPosition, lodger.Node.ViewPosition);
                break;
        }
    }

    private void Travel(Key key)
    {
        Send(new KeyChanged(key, true));
        // Holds the key for 0 to 29 frames.
        Game.Step(random.Next(30));
        Send(new KeyChanged(key, false));
    }
}
