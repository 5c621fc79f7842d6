namespace Quillmere.Game;

/// <summary>The parts of the loading scene's display.</summary>
public sealed class Loading : Behaviour
{
    public static Loading? instance { get; private set; }

    public required Node CanvasGroup { get; init; }

    /// <summary>Dims the backdrop, so that the bar stands out.</summary>
    public required Node Black { get; init; }

    public required Node Logo { get; init; }

    public required Glow Glow { get; init; }

    public required Label label { get; init; }

    public required Image FillBar { get; init; }

    /// <summary>Sparks that ride along the bar.</summary>
    public required ParticleSystem ParticleHalo { get; init; }

    public string LoadingText { get; private set; } = "";

    public void ResetColors()
    {
        CanvasGroup.Alpha = Logo.Alpha = Black.Alpha = Glow.Node.Alpha = 0;
        Glow.Enabled = false;
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        LoadingText = Localizer.Translate("loading");
        label.Text = LoadingText.Contains("...") ? LoadingText : LoadingText + "...";
    }

    protected override void OnDestroy() => instance = null;
}
