namespace Quillmere.Game;

/// <summary>The story of the storm, between the first room and the village.</summary>
public sealed class Intro : Behaviour
{
    private const float OpeningSeconds = 4;
    private const float MusicFadeSeconds = 0.5f;

    private Tween? opening;

    public required Cutscene CutsceneDirector { get; init; }

    public required Node Black { get; init; }

    public void FadeOutMusicVolume() => Sound.FadePlaylist("Music", 0.3f, MusicFadeSeconds);

    public void Skip()
    {
        Main.main.Save();
        opening?.Kill();
        CutsceneDirector.Stop();
        LoadingScreen.LoadLevel(SceneNames.Village);
        Sound.FadePlaylist("Music", 1, MusicFadeSeconds);
    }

    protected override void OnWake()
    {
        Black.Active = true;

        // The cut-scene has a tune of its own, so the playlist is first turned down and then right off.
        opening = new Sequence(Node)
            .Then(Black.FadeTo(0, OpeningSeconds))
            .Join(Tween.After(Node, OpeningSeconds - 3 * MusicFadeSeconds, FadeOutMusicVolume))
            .Join(Tween.After(Node, OpeningSeconds - 2 * MusicFadeSeconds, SilenceMusic))
            .OnComplete(() => CutsceneDirector.Play(onEnd: Skip));
    }

    private static void SilenceMusic() => Sound.FadePlaylist("Music", 0, 2 * MusicFadeSeconds);
}
