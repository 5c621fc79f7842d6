/*
 * Runs a linear alpha fade on its widget, with an optional action at the end. FadeIn and FadeOut
 * choose the direction through Begin, OnFrame advances it, and Finish lifts the input block and
 * runs the stored action. A node that has faded out is deactivated, which also takes it off the
 * shared list until a later fade activates it.
 */
namespace Quillmere.Game;

/// <summary>Fades the picture that it is on, and keeps input waiting meanwhile.</summary>
public sealed class SpriteFadeInOut : Behaviour
{
    private const float BlockSeconds = 1;

    private Fade fade;
    private Action? OnFadeIn;
    private Action? OnFadeOut;

    private enum Fade
    {
        Idle,
        In,
        Out,
    }

    public static List<SpriteFadeInOut> SpriteListFadeInOut { get; } = [];

    public float FadeTime { get; init; } = 1;

    /// <summary>The alpha that the layout gave the picture.</summary>
    public float MaxAlpha { get; private set; }

    public float FadeTickCount { get; private set; }

    public float Alpha
    {
        get => Picture.Color.A;
        private set => Picture.Color = Picture.Color.WithAlpha(value);
    }

    private Widget Picture => (Widget)Node;

    public static void FadeOutAll() => SpriteListFadeInOut.ForEach(picture => picture.FadeOut());

    public void FadeIn(Action? exitNow = null)
    {
        // Without a new action, one stored by an earlier call that has not run yet stays in place.
        OnFadeIn = exitNow ?? OnFadeIn;
        Begin(Fade.In);
    }

    /// <summary>Its node is deactivated at the end.</summary>
    public void FadeOut(Action? exitNow = null)
    {
        OnFadeOut = exitNow ?? OnFadeOut;
        Begin(Fade.Out);
    }

    /// <summary>
    /// The right side is read first, so the layout's alpha is saved before the picture turns
    /// transparent.
    /// </summary>
    protected override void OnWake() => (MaxAlpha, Alpha) = (Alpha, 0);

    protected override void OnEnable() => SpriteListFadeInOut.Add(this);

    protected override void OnDisable() => SpriteListFadeInOut.Remove(this);

    protected override void OnFrame()
    {
        if (fade == Fade.Idle)
            return;

        // Renewed on each frame, so that input stays blocked however long the fade is.
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        FadeTickCount = Math.Min(FadeTickCount + Time.Delta, FadeTime);
        // A FadeTime of 0 goes straight to 1 without a division. With a MaxAlpha of 0.8 and a
        // quarter of the time gone, fading in gives 0.2 and fading out 0.6.
        var done = FadeTickCount < FadeTime ? FadeTickCount / FadeTime : 1;
        Alpha = MaxAlpha * (fade == Fade.In ? done : 1 - done);
        if (done == 1)
            Finish();
    }

    private static void RunOnce(ref Action? action)
    {
        // The field is cleared before the call, because the action may start a fade and store a
        // new action.
        var once = action;
        action = null;
        once?.Invoke();
    }

    private void Begin(Fade kind)
    {
        Node.Active = true;
        (fade, FadeTickCount, Alpha) = (kind, 0, kind == Fade.In ? 0 : MaxAlpha);
    }

    private void Finish()
    {
        // The direction is kept and all state settled before the action runs, so a fade that the
        // action begins is not undone here.
        var hasFadedIn = fade == Fade.In;
        fade = Fade.Idle;
        Main.main.BlockedUITickCount = 0;
        Node.Active = hasFadedIn;
        if (hasFadedIn)
            RunOnce(ref OnFadeIn);
        else
            RunOnce(ref OnFadeOut);
    }
}
