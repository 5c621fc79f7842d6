namespace Quillmere.Game;

public sealed partial class LevelPowerUp
{
    private Node OldCanvas = null!;
    private Vector2 startPosition;

    /// <summary>Holds the icon, in front of the rest of the interface, while it is away from its button.</summary>
    public required Node GameCanvas { get; init; }

    /// <summary>How far the button gives with each step of a drag.</summary>
    public Vector2 DragOffSet { get; init; }

    /// <summary>From the pointer to the spot that the dragged icon aims at.</summary>
    public Vector2 CheckOffSet { get; init; }

    public bool Draging { get; private set; }

    /// <summary>False from the moment the last objective is met, which the board may notice only later.</summary>
    private static bool IsLevelOpen =>
        Board.board is { Status: BoardStatus.bsPlaying } board && !(board.Objectives.Completed && board.LevelItems.Completed);

    private bool CanBeSpent => InStock && IsLevelOpen;

    public void Press()
    {
        if (MainBase.IsCheatEnabled && Input.IsHeld(Key.LeftControl))
        {
            if (!PowerUpSave.Unlocked)
                ShowUnlock();

            PowerUpSave.Qtde++;
        }

        if (!PowerUpSave.Unlocked)
        {
            Locked.Turned(0).ShakeAngle(1, strength: 90);
        }
        else if (CanBeSpent && PowerUp == LevelPowerUps.Whirlwind)
        {
            CloseUnlockedPopUp();
            FazFuracao();
        }
        else if (CanBeSpent)
        {
            RaiseIcon();
        }
    }

    public void BeginDrag()
    {
        CloseUnlockedPopUp();
        if (PowerUp == LevelPowerUps.Whirlwind || !CanBeSpent || !ItemSprite.Visible)
            return;

        (Bar.ActivePowerUp, Draging) = (this, true);
        ItemSprite.SetParent(GameCanvas, keepWorldPosition: true);
    }

    public void Drag(Vector2 pointer)
    {
        if (!Draging)
            return;

        ItemSprite.WorldPosition = GameCanvas.Camera.ToWorld(pointer);
        Node.Position += DragOffSet;
        Bar.HideHelp();
    }

    public void EndDrag()
    {
        if (!Draging)
            return;

        // A cascade may have changed the board since the pointer came to rest on its token.
        Bar.FindTargets();
        (Bar.ActivePowerUp, Draging) = (null, false);
        var targets = Bar.TokensAfetados.ConvertAll(token => new Target(token)).FindAll(target => target.IsInPlay);
        if (targets.Count > 0 && Input.Pointer.WentUp && CanBeSpent && !Dialogs.HasModals)
            Run(Use(targets));
        else
            BackToStartPosition();
    }

    public void PointerEnter()
    {
        if (ReadyForUse && !Draging)
            Bar.ShowHelp(this);
    }

    private static void CloseUnlockedPopUp()
    {
        if (LevelInterface.instance!.formPowerUpUnlocked is { Node.Active: true } popUp)
            popUp.Close();
    }

    private void BackToStartPosition()
    {
        ItemSprite.SetParent(OldCanvas, keepWorldPosition: true);
        ItemSprite.SendToBack();
        ItemSprite.MoveTo(startPosition, 0.5f).Eased(Ease.InOutSine);
    }
}
