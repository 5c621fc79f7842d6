namespace Quillmere.Game;

// The UI block and the fades to and from black.
public abstract partial class MainBase
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.3f;

    /// <summary>Swallows the pointer while the UI is blocked.</summary>
    public required Node UIDisableInput { get; init; }

    public required Node BlackFront { get; init; }

    /// <summary>Seconds for which input is still refused.</summary>
    public float BlockedUITickCount
    {
        get;
        set
        {
            field = value;

            // At once, not at the next fixed step: a frame may pass without one, and let a second click through.
            UIDisableInput.Active = value > 0;
        }
    }

    public static bool IsUiBlocked => Main.main.BlockedUITickCount > 0;

    /// <summary>Blocks the UI for at least that long; it never shortens a running block.</summary>
    public static void SetBlockedUiTickCount(float f) => Main.main.BlockedUITickCount = Math.Max(Main.main.BlockedUITickCount, f);

    public static void FadeInBlack(Action? onComplete = null, float alpha = 1)
    {
        var black = RaiseBlack(fromAlpha: 0);
        black.Active = true;
        black.FadeTo(alpha, FadeInSeconds).Eased(Ease.OutSine).OnComplete(onComplete);
    }

    public static void FadeOutBlack(Action? onComplete = null)
    {
        var black = RaiseBlack(fromAlpha: 1);
        black.FadeTo(0, FadeOutSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            // A change of scene may have begun meanwhile, and needs its cover.
            black.Active = LoadingScreen.LoadingNow;
            onComplete?.Invoke();
        });
    }

    protected override void OnFixedStep() => BlockedUITickCount -= Time.FixedStep;

    private static Node RaiseBlack(float fromAlpha)
    {
        var main = Main.main;
        main.BlackFront.BringToFront();
        main.BuildVersion.Parent!.BringToFront();
        main.BlackFront.Alpha = fromAlpha;
        return main.BlackFront;
    }
}
