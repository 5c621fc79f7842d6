namespace Quillmere.Engine;

public static partial class Sound
{
    private static Playlist? playlist;
    private static float playlistVolume = 1;
    private static float fadeTarget = 1;
    private static float fadeSecondsLeft;

    /// <summary>The playlist's own volume, from 0 to 1, apart from the player's setting. Setting it ends a fade.</summary>
    public static float PlaylistVolume
    {
        get => playlistVolume;
        set => (playlistVolume, fadeTarget, fadeSecondsLeft) = (value, value, 0);
    }

    /// <summary>Plays a folder of pieces without end. Asking for the one that is playing changes nothing.</summary>
    public static void PlayPlaylist(string name)
    {
        if (playlist?.Name == name || !Check(name))
            return;

        playlist?.Stop();
        playlist = new Playlist(name, SoundBank.Current.FilesOf(name), SoundBank.Current.SettingsOf(name), Chance);
        Played?.Invoke(name);
    }

    /// <summary>Fades from the present volume, in place of any fade under way, unless another playlist is playing.</summary>
    public static void FadePlaylist(string name, float volume, float seconds)
    {
        if (!Check(name) || (playlist != null && playlist.Name != name))
            return;

        if (seconds > 0)
            (fadeTarget, fadeSecondsLeft) = (volume, seconds);
        else
            PlaylistVolume = volume;
    }

    private static void StepPlaylist(float seconds)
    {
        if (seconds >= fadeSecondsLeft)
        {
            PlaylistVolume = fadeTarget;
        }
        else
        {
            playlistVolume = float.Lerp(playlistVolume, fadeTarget, seconds / fadeSecondsLeft);
            fadeSecondsLeft -= seconds;
        }

        if (mixer != null)
            playlist?.Step(mixer, seconds, playlistVolume);
    }
}
