namespace Quillmere.Game;

/// <summary>What the jigsaw and the tile swap share beyond what they share with the rooms.</summary>
public abstract class PicturePuzzle : PuzzleSceneBase
{
    private const float FirstFlightDelay = 0.01f;
    private const float FlightStagger = 0.015f;
    private const float SettleSeconds = 3;

    public int DiamondReward { get; init; } = 10;

    public required Node labelCompleted { get; init; }

    /// <summary>The ghost that a hint sends to a piece's home.</summary>
    public required Image PuzzlePieceHint { get; init; }

    public override int Reward => DiamondReward;

    protected override List<string> SkippedScenes => Profile.PuzzleScenesSkipped;

    protected override List<string> CompletedScenes => Profile.PuzzleScenesCompleted;

    protected override float AdmireSeconds => 4;

    protected override float ReplaySeconds => 2;

    /// <summary>Sends a piece spinning to its home, a point of the world.</summary>
    protected static Tween FlyHome(Node piece, Vector2 home, float delay)
    {
        piece.MoveTo(home, 1).Eased(Ease.InOutSine).Delayed(delay);
        piece.RotateTo(360, 1).Eased(Ease.InOutSine);
        return piece.ScaleTo(1, 1).Eased(Ease.InOutSine).Delayed(delay);
    }

    /// <summary>Gives every piece its delay, in a random order, and completes the scene when they have landed.</summary>
    protected void SendHome<T>(List<T> pieces, Action<T, float> send)
    {
        pieces.Shuffle();
        var delay = FirstFlightDelay;
        foreach (var piece in pieces)
        {
            send(piece, delay);
            delay += FlightStagger;
        }

        Run(CheckDialogOrGoToNextScene(delay + SettleSeconds));
    }

    /// <summary>Lays the ghost over a piece, and plays its journey out and back.</summary>
    protected void ShowGhost(Image piece, Func<Image, Sequence> journey, float delay = 0)
    {
        var ghost = PuzzlePieceHint;
        ghost.KillTweens();
        (ghost.Sprite, ghost.Size, ghost.Color) = (piece.Sprite, piece.Size, Color.White.WithAlpha(0.5f));
        (ghost.WorldPosition, ghost.Scale, ghost.Active) = (piece.WorldPosition, piece.Scale, true);
        ghost.BringToFront();
        journey(ghost).Pause(1).Delayed(delay).Yoyo(2).OnComplete(() => ghost.Active = false);
    }

    protected override void OnCompleted() => PuzzlePieceHint.Active = false;

    protected override void Celebrate()
    {
        base.Celebrate();
        labelCompleted.Active = true;
    }
}
