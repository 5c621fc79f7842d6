/*
 * Animates one picture of the cut-scene, on the stage node that carries it. Waking moves the
 * camera and the entering cut-outs to where they start, and Play tweens them from there by
 * relative moves, so waking has to come first. Entrances, exits and lightning strikes each run on
 * a delay of their own.
 */
namespace Quillmere.Game;

/// <summary>On a stage: its slow pan, and the entrances and exits of its cut-outs.</summary>
public sealed class CutsceneShot : Behaviour
{
    private static readonly float[] Strikes = [0.5f, 1.7f, 3.8f];

    public required string Caption { get; init; }

    /// <summary>Lights the whole picture when lightning strikes.</summary>
    public required Node Flash { get; init; }

    private Stage Stage => (Stage)Node;

    public void Play(float seconds)
    {
        // Runs from -Travel to Travel and outlasts the shot by two seconds, 8 for a shot of 6, so
        // the picture is still drifting when the shot ends.
        Stage.StageCamera.MoveXTo(Stage.Travel, seconds + 2).Eased(Ease.InOutSine);
        foreach (var cutOut in Stage.CutOuts)
        {
            if (cutOut.Design.Enter is { } enter)
                Move(cutOut, -enter.From, -enter.Spin, enter.Delay, enter.Time, Ease.OutSine);

            if (cutOut.Design.Leave is { } leave)
                Move(cutOut, leave.By, leave.Spin, leave.Delay, leave.Time, Ease.InSine);

            if (IsLightning(cutOut))
                Array.ForEach(Strikes, time => this.DelayedEvent(time, () => Strike(cutOut)));
        }
    }

    protected override void OnWake()
    {
        Stage.StageCamera.X = -Stage.Travel;
        foreach (var cutOut in Stage.CutOuts)
        {
            // The same depth-scaled offset that Play later takes back, so the entrance ends at the
            // designed position.
            if (cutOut.Design.Enter is { } enter)
                cutOut.At(cutOut.Position + enter.From * cutOut.Design.Depth).Turned(enter.Spin);

            if (IsLightning(cutOut))
                cutOut.Alpha = 0;
        }
    }

    private static bool IsLightning(CutOut cutOut) => cutOut.Name == "lightning";

    // A design gives distances as they appear, which at a depth are longer.
    private static void Move(CutOut cutOut, Vector2 by, float spin, float delay, float seconds, Ease ease)
    {
        // At depth 2, a distance of 100 becomes a move of 200.
        cutOut.MoveBy(by * cutOut.Design.Depth, seconds).Eased(ease).Delayed(delay);
        cutOut.RotateBy(spin, seconds).Eased(ease).Delayed(delay);
    }

    private void Strike(Node bolt)
    {
        Sound.Play("sfx_thunder");
        Camera.ShakeAll(strength: 5);
        bolt.Faded(1).FadeTo(0, 0.6f).Eased(Ease.InQuad);
        Flash.Faded(0.4f).FadeTo(0, 0.4f);
    }
}
