namespace Quillmere.Game;

/// <summary>The tutorial's pointer: it fades in, bobs until the player has done what it points at, and fades out.</summary>
public sealed class ArrowHelp : Behaviour
{
    private const float FadeSeconds = 0.5f;
    private const float ShownScale = 0.7f;

    private Tween? Arrow;
    private Tween? fade;
    private Tween? delayedShow;
    private Vector2 rest;
    private bool isHiding;

    /// <summary>The arrows that are active now, whatever their alpha.</summary>
    public static int TotalArrowHelpVisible { get; private set; }

    /// <summary>The bob.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Pos { get; private set; }

    /// <summary>A hidden arrow that will point at that angle, where 0 is to the right, and bob by that offset.</summary>
    public static ArrowHelp Build(float angle = 0, Vector2 offset = default)
    {
        var arrow = new ArrowHelp { Offset = offset };
        new Image("arrow_help").Scaled(ShownScale).Turned(angle).At(0, 0).Inactive().Add(arrow);
        return arrow;
    }

    /// <summary>Shows it at a new place in the world.</summary>
    public void Show(Vector2 pos, Vector2 offSet, float rotation)
    {
        StopBob();
        (Offset, Pos) = (offSet, pos);
        Node.KillTweens();
        Node.Turned(rotation).Scaled(ShownScale).WorldPosition = Pos;
        ShowNow();
    }

    /// <summary>Shows it where it stands, after seconds of real time.</summary>
    public void Show(float Delay)
    {
        delayedShow?.Kill();
        if (Delay > 0)
            delayedShow = Tween.AfterRealTime(Node, Delay, ShowNow);
        else
            ShowNow();
    }

    public void ShowNow()
    {
        if (IsRunning)
            FadeIn();

        Node.Active = true;
    }

    public void Hide()
    {
        // What it was about to point at is over.
        delayedShow?.Kill();
        if (!Node.Active || (isHiding && fade is { IsActive: true }))
            return;

        fade?.Kill();
        isHiding = true;
        fade = Node.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false);
    }

    public void MoveOffSet()
    {
        StopBob();
        rest = Node.Position;
        Arrow = Node.MoveBy(Offset, 1).Eased(Ease.InOutSine).Yoyo();
    }

    protected override void OnEnable()
    {
        TotalArrowHelpVisible++;
        FadeIn();
    }

    protected override void OnDisable()
    {
        TotalArrowHelpVisible--;
        fade?.Kill();
        StopBob();
    }

    private void FadeIn()
    {
        StopBob();
        fade?.Kill();
        isHiding = false;
        fade = Node.Faded(0).FadeTo(1, FadeSeconds).OnComplete(MoveOffSet);
    }

    // Back to where the bob began, or every showing would start a little further on.
    private void StopBob()
    {
        if (Arrow is not { IsActive: true })
            return;

        Arrow.Kill();
        Node.Position = rest;
    }
}
