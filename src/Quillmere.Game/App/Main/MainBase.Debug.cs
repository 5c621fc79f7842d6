/*
 * Fills the version read-out and handles the debug keys, which MainBase.OnFrame reads last in each
 * frame, even while the UI is blocked. Left Ctrl and left Alt with V or B toggle the read-out, and
 * with S open the save folder, in every build; F4 and F5 need the cheat mode.
 */
namespace Quillmere.Game;

// The version read-out, which every build has, and the time keys of the cheat mode.
public abstract partial class MainBase
{
    private const float FastForward = 5;
    private const float SlowMotion = 0.1f;
    private const float Smoothing = 0.1f;

    private float deltaTime;

    /// <summary>The version label; its parent is what is shown or hidden.</summary>
    public required Label BuildVersion { get; init; }

    public required Label BuildFPS { get; init; }

    public string BuildVersionText { get; private set; } = "";

    public bool ShowBuildVersion
    {
        get;
        // The frame-rate label has the same parent, so both show and hide together.
        set => BuildVersion.Parent!.Active = field = value;
    }

    /// <summary>
    /// Any scale other than 1 goes back to 1 first: F4 during fast forward gives normal speed, and
    /// only a second press gives 0.1.
    /// </summary>
    private static void ToggleTimeScale(float scale) => Time.Scale = Math.Abs(Time.Scale - 1) < 1e-6f ? scale : 1;

    private void WriteBuildVersion()
    {
        BuildVersionText =
            $"Save Folder : {SaveFolder.Replace('\\', '/')}\nBuild {Version} {VersionDate} - Publisher: {Config.Publisher}";
        BuildVersion.Text = RichText.Literal(BuildVersionText);
    }

    private void ReadDebugKeys()
    {
        // A running average that moves a tenth of the way each frame: after a steady 16 ms, one
        // frame of 36 ms reads as 18 ms.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        if (IsCheatEnabled && Input.WentDown(Key.F5))
            ToggleTimeScale(FastForward);

        if (IsCheatEnabled && Input.WentDown(Key.F4))
            ToggleTimeScale(SlowMotion);

        if (ShowBuildVersion)
            BuildFPS.Text = FormattableString.Invariant($" {deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");

        if (!Input.IsHeld(Key.LeftControl) || !Input.IsHeld(Key.LeftAlt))
            return;

        if (Input.WentDown(Key.V) || Input.WentDown(Key.B))
            ShowBuildVersion = !ShowBuildVersion;

        if (Input.WentDown(Key.S))
            Platform.Current.Links.Open(SaveFolder);
    }
}
