namespace Quillmere.Game;

/// <summary>Plays stages one after another, each with its caption, to a piece of music.</summary>
public sealed class Cutscene : Behaviour
{
    private const float ShotSeconds = 6;
    private const float DipSeconds = 0.35f;

    private Routine? playing;
    private SoundSource? music;

    /// <summary>The first is on show from the start.</summary>
    public required CutsceneShot[] Shots { get; init; }

    public required string Music { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Darkens the picture between shots.</summary>
    public required Node Curtain { get; init; }

    public void Play(Action onEnd)
    {
        music = Sound.Track(Music);
        playing = Run(PlayShots(onEnd));
    }

    public void Stop()
    {
        playing?.Stop();
        music?.Stop();
    }

    protected override void OnDisable() => Stop();

    private IEnumerable<Wait> PlayShots(Action onEnd)
    {
        foreach (var shot in Shots)
        {
            shot.Node.Active = true;
            shot.Play(ShotSeconds);
            Curtain.FadeTo(0, DipSeconds);
            Caption.SetTerm(shot.Caption).Faded(0).FadeTo(1, 2 * DipSeconds);
            yield return Wait.Seconds(ShotSeconds - DipSeconds);
            if (shot == Shots[^1])
                break;

            Curtain.FadeTo(1, DipSeconds);
            Caption.FadeTo(0, DipSeconds);
            yield return Wait.Seconds(DipSeconds);
            shot.Node.Active = false;
        }

        // The last picture stays for the closing chord.
        yield return Wait.Seconds(2);
        onEnd();
    }
}
