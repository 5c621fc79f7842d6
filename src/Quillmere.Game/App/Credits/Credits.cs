/*
 * Grows the logo, then scrolls to MaxY over CreditsTime, rests a second and calls Completed, which
 * loads the next scene. A press gets there sooner.
 */
namespace Quillmere.Game;

/// <summary>The scrolling credits. A tap ends them early.</summary>
public sealed class Credits : Behaviour
{
    private const float LogoSeconds = 2;
    private const float RestSeconds = 1;

    public required int CreditsTime { get; init; }

    public required Node Scroll { get; init; }

    /// <summary>The height at which the scroll ends.</summary>
    public required int MaxY { get; init; }

    public required Label LabelVersion { get; init; }

    public required Node LogoGroup { get; init; }

    public static void Completed()
    {
        // NeedBackTo must be read before it is cleared; clearing it makes the return scene serve
        // only once.
        LoadingScreen.LoadLevel(LoadingScreen.NeedBackTo == "" ? SceneNames.MainMenu : LoadingScreen.NeedBackTo);
        LoadingScreen.NeedBackTo = "";
    }

    protected override void OnStart()
    {
        LabelVersion.SetTerm("version", MainBase.Version);
        LogoGroup.Scaled(0).ScaleTo(1, LogoSeconds).Eased(Ease.OutBack);
        Scroll.MoveYTo(MaxY, CreditsTime).Eased(Ease.Linear).Delayed(LogoSeconds)
            .OnComplete(() => Tween.AfterRealTime(Node, RestSeconds, Completed));
        MainBase.FadeOutBlack();
    }

    protected override void OnFrame()
    {
        // Presses during loading are ignored, since NeedBackTo is empty by then and a second call
        // would ask for the main menu instead.
        if (InputHelper.anyButton && !LoadingScreen.LoadingNow)
            Completed();
    }
}
