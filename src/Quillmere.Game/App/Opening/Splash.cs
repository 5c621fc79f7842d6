/*
 * Fades the logo in after half a second and out again after four seconds, or earlier at a click,
 * and loads the main menu when the fade-out ends. Saindo keeps further clicks from starting the
 * departure again.
 */
namespace Quillmere.Game;

/// <summary>The maker's logo, which comes and goes before the main menu.</summary>
public sealed class Splash : Behaviour
{
    private const float FadeSeconds = 1;
    private const float AppearsAfter = 0.5f;
    private const float LeavesAfter = 4;

    public required Node Logo { get; init; }

    /// <summary>Leaving has begun.</summary>
    public bool Saindo { get; private set; }

    protected override void OnStart()
    {
        Logo.Faded(0).FadeTo(1, FadeSeconds).Delayed(AppearsAfter);
        Tween.After(Logo, LeavesAfter, Leave);
    }

    protected override void OnFrame()
    {
        if (InputHelper.Player["MouseLeftButton"].WentDown && !Saindo)
            Leave();
    }

    private void Leave()
    {
        Saindo = true;
        // Ends a fade-in still under way, which would work against the fade-out.
        Logo.KillTweens();
        Logo.FadeTo(0, FadeSeconds).OnComplete(() => LoadingScreen.LoadLevel(SceneNames.MainMenu));
    }
}
