namespace Quillmere.Game;

public sealed partial class Token
{
    private const float HoverScale = 1.1f;
    private const float HoverScaleSpeed = 0.5f;
    private const float LostAfterSeconds = 3;
    private const float FocusedLockAlpha = 0.4f;

    private bool isMarked;

    // The count of changes to the level at which the token, out of view, found nothing to do but count its time.
    private int restsSince = -1;

    /// <summary>Seconds spent without a cell.</summary>
    public float DesanexadoTickCount { get; private set; }

    /// <summary>The speed of its fade-out, as a multiple of the level's.</summary>
    public float FadeOutMultiplier { get; private set; } = 1;

    /// <summary>A token fades with its cell.</summary>
    public void UpdateColors()
    {
        var board = Board.board;
        var showsAreaBeneath = board.EditorMode && Info.isLock && Anexasdoem == board.TabFocused;
        Picture.Alpha = (Anexasdoem?.Node.Alpha ?? 1) * (showsAreaBeneath ? FocusedLockAlpha : Math.Clamp(Alpha, 0, 1));
    }

    protected override void OnFrame()
    {
        var board = Board.board;
        SpawnedTickCount += Time.Delta;
        JaChecouLaterais = false;

        // Nothing has changed since it last found every other step idle, so only its time is counted.
        if (restsSince == Board.Stirs && board.TokenTouch1 != this && LevelPowerUpBar.instance?.ActivePowerUp == null)
        {
            TempoParado += Time.Delta;
            Combinando = false;
            return;
        }

        restsSince = -1;

        // A token on a sub-board out of view has no looks to keep up, unless it is fading as it slides away.
        if (Anexasdoem != null && (Tabs == board.ActiveBoardTabs || Morrendo || Aparecendo))
        {
            UpdateColors();
            SizeForHover(board);
        }

        TempoParado += Time.Delta;
        MovimentoTime = EmMovimento > 0 ? MovimentoTime + Time.Delta : Math.Max(MovimentoTime - Time.Delta, 0);
        if (!board.isPlaying)
            return;

        CheckBounce();
        if (EmMovimento > 0)
            EmMovimento--;
        if (Morrendo)
            Alpha -= FadeOutMultiplier * Time.Delta * board.Configuration.FadeOutSpeed;
        if (Anexasdoem == null)
            DesanexadoTickCount += Time.Delta;
        if ((Morrendo && Alpha <= 0) || DesanexadoTickCount > LostAfterSeconds)
        {
            BeforeDespawn(QuebraLaterais: true);
            Despawn();
            return;
        }

        if (Aparecendo)
            Appear(board);
        Glide(board);
        Upkeep(board);
        if (IsIdleOutOfView(board))
            restsSince = Board.Stirs;
    }

    // Whether the whole step would only count its time for as long as nothing changes: no fade, glide, bounce, swap,
    // shuffle, blast, mark or collection is under way, its looks are left alone, and its kind has nothing to wait for.
    private bool IsIdleOutOfView(Board board) =>
        Tabs != board.ActiveBoardTabs && Anexasdoem is { } cell && Node.Position == cell.Node.Position
        && !Morrendo && !Aparecendo && !Blocked && !AnimandoTween && EmMovimento == 0 && MovimentoTime == 0
        && NeedCheckPrecisaQuicar <= 0 && BlockedMatchTickCount <= 0 && FazendoSwapCom == null && FazendoShuffleCom == null
        && !isMarked && (Info.PodeCair || !Info.IsPlain) && !PodePularLinhasEmBranco;

    private void SizeForHover(Board board)
    {
        var hovered = board.TokenMouseOver == this;
        if ((!hovered && Node.Scale == Vector2.One) || Morrendo || Blocked || Aparecendo || AnimandoTween)
            return;
        var step = new Vector2(HoverScaleSpeed * Time.Delta);
        if (hovered && PodeFocar(true) && LevelPowerUpBar.instance?.ActivePowerUp == null)
            Node.Scale = Node.Scale.X + step.X > HoverScale ? new Vector2(HoverScale) : Node.Scale + step;
        else if (!Quicando)
            Node.Scale = Node.Scale.X - step.X < 1 ? Vector2.One : Node.Scale - step;
    }

    private void Appear(Board board)
    {
        Alpha += Time.Delta * board.AparecendoSpeed;
        if (Alpha <= 1)
            return;
        (Aparecendo, Alpha) = (false, 1);
        Tabs?.VerificaQuedas();
    }

    private void Upkeep(Board board)
    {
        Combinando = false;
        if (FazendoSwapCom is { } swapping && (!swapping.Node.Active || swapping.FazendoSwapCom != this))
            FazendoSwapCom = null;
        if (FazendoShuffleCom is { } flying && (!flying.Node.Active || flying.FazendoShuffleCom != this))
            FazendoShuffleCom = null;
        if (BlockedMatchTickCount > 0)
            BlockedMatchTickCount -= Time.FixedStep;
        if (Info.IsPlain && TempoParado >= 1)
            Info.PodeCair = true;
        if (isMarked || board.TokenTouch1 == this || LevelPowerUpBar.instance?.ActivePowerUp != null)
            ShowMarks(board);
        VerificaCoisasChegaramNoFinalDaTela();
    }

    private void ShowMarks(Board board)
    {
        var bar = LevelPowerUpBar.instance;
        var dragged = bar?.ActivePowerUp;
        var isTarget = dragged != null && bar!.TokensAfetados.Contains(this);
        var marksBeneath = dragged?.PowerUp is LevelPowerUps.Sword or LevelPowerUps.MagicStaff;
        FocoPoder.Active = isTarget && marksBeneath;
        FocoPoderTop.Active = isTarget && !marksBeneath;
        NotValid.Active = dragged != null && !isTarget && board.TokenMouseOver == this;
        SelectionPulse.Active = board.TokenTouch1 == this && Anexasdoem != null;
        isMarked = dragged != null || SelectionPulse.Active;
    }
}
