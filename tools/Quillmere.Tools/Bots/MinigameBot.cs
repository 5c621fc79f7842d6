namespace Quillmere.Tools;

/// <summary>Plays the rooms and the puzzles with the mouse alone. It may read the scene, but never changes it.</summary>
public static class MinigameBot
{
    private const int SearchReach = 60;
    private const int SearchStep = 4;

    extension(GameHost game)
    {
        /// <summary>Plays the running mini-game from its help to the moment when it is completed.</summary>
        public void SolveMinigame()
        {
            game.DismissMinigameHelp();
            var scene = game.Find<PuzzleSceneBase>();
            switch (scene)
            {
                case HOScene room:
                    foreach (var item in room.HOObjectList.FindAll(item => !item.ItemFound).OrderBy(item => item.DollyPosHint))
                        game.FindObject(item);

                    break;
                case PuzzleScene jigsaw:
                    for (var left = jigsaw.TotalNotFound; left > 0; left--)
                        game.DragPiece(jigsaw.PuzzlePiecesNotFound.MaxBy(piece => piece.Node.SiblingIndex)!);

                    break;
                case PuzzleSceneSimple swap:
                    foreach (var tile in swap.AllPuzzlePieceList.Where(tile => !tile.OnFinalPosition))
                        game.SwapHome(tile);

                    break;
            }

            game.RunUntil(() => scene.SceneCompleted, seconds: 5);
        }

        /// <summary>Clicks through the reward and the story at the end, until the next scene starts to load.</summary>
        public void LeaveMinigame()
        {
            for (var tries = 0; tries < 60 && !game.TryRunUntil(() => LoadingScreen.LoadingNow, seconds: 0.5f); tries++)
            {
                if (game.FindPressable("ok") is { } ok)
                    game.Click(ok);
                else if (Dialogs.HasModals)
                    game.Click(Vector2.Zero);
            }

            game.RunUntil(() => LoadingScreen.LoadingNow, seconds: 0);
        }

        public void DismissMinigameHelp()
        {
            var scene = game.Find<PuzzleSceneBase>();
            game.RunUntil(() => !scene.NeedShowHelp);
            if (scene.Hud.formHelp.IsOpen)
                game.Click("ok");

            game.WaitForInput();
        }

        /// <summary>Holds a travel button until the room's camera is at a path position.</summary>
        public void TravelTo(float pathPosition)
        {
            var room = game.Find<HOScene>();
            var direction = Math.Sign(pathPosition - room.TrackedDolly.PathPosition);
            if (HasArrived())
                return;

            game.MoveMouse((direction < 0 ? room.AnimatorLeftButton : room.AnimatorRightButton).ViewPosition);
            game.MouseDown();
            game.RunUntil(HasArrived, seconds: 10);
            game.MouseUp();

            bool HasArrived() => (pathPosition - room.TrackedDolly.PathPosition) * direction < 0.001f;
        }

        /// <summary>The points of the view at which a click would find an object now, from the middle of them outwards.</summary>
        public List<Vector2> SpotsOn(HOObject item)
        {
            var room = game.Find<HOScene>();
            var offsets = Enumerable.Sequence(-SearchReach, SearchReach, SearchStep).ToList();
            var spots = offsets.SelectMany(_ => offsets, (x, y) => item.Node.ViewPosition + new Vector2(x, y))
                .Where(spot => Screen.View.Contains(spot) && PointerRouter.HitTest(spot) == null && room.ObjectAt(spot) == item)
                .ToList();
            var middle = spots.Aggregate(Vector2.Zero, Vector2.Add) / spots.Count;
            return [.. spots.OrderBy(spot => Vector2.DistanceSquared(spot, middle))];
        }

        public void FindObject(HOObject item)
        {
            game.TravelTo(item.DollyPosHint);
            if (game.SpotsOn(item) is [var spot, ..])
                game.Click(spot);

            if (!item.ItemFound)
                throw new InvalidOperationException($"The {item.Tag} at {item.Node.ViewPosition} cannot be clicked");
        }

        /// <summary>Drags a jigsaw piece to a point of the view, or else to its home.</summary>
        public void DragPiece(PuzzlePiece piece, Vector2? to = null)
        {
            game.RunUntil(() => !piece.Node.IsTweening && game.CanPress(piece.Image));
            game.DragMouse(piece.Node.ViewPosition, to ?? piece.OriginalPosition);
        }

        public void SwapHome(PuzzlePieceSimple tile)
        {
            var tiles = game.Find<PuzzleSceneSimple>().AllPuzzlePieceList;
            var lodger = tiles.Single(other => other.PuzzlePiecePos == tile.PuzzlePiecePosOriginalPos);
            game.Click(tile.Image);
            game.Click(lodger.Image);
            game.RunUntil(() => !tile.Node.IsTweening && !lodger.Node.IsTweening);
        }
    }
}
