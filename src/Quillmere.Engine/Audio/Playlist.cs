/*
 * Keeps one music stream going: each Step adjusts the playing voice or, once that has ended,
 * counts down the gap and starts the next queued piece.
 */
namespace Quillmere.Engine;

/// <summary>Plays a folder's first piece, then the others shuffled, round after round, and never one twice running.</summary>
internal sealed class Playlist(string name, SoundFile[] pieces, SoundSettings settings, Random random)
{
    private readonly Queue<SoundFile> coming = new();
    private SoundFile? last;
    private Voice? voice;
    private float silenceLeft;

    public string Name => name;

    public void Step(Mixer mixer, float seconds, float volume)
    {
        if (voice is { HasEnded: false })
        {
            voice.Volume = volume * settings.Volume;
            return;
        }

        // The gap runs only after a voice has ended; it begins at zero, so the first piece plays
        // at once.
        silenceLeft -= seconds;
        if (silenceLeft > 0)
            return;

        if (coming.Count == 0)
            DealRound();
        last = coming.Dequeue();
        voice = mixer.PlayStream(name, last.Path, Bus.Music, volume * settings.Volume, loops: false);
        silenceLeft = settings.Gap;
    }

    public void Stop() => voice?.Stop();

    private void DealRound()
    {
        SoundFile[] round = [.. pieces];
        // The first round leaves index 0 in place.
        random.Shuffle(round.AsSpan(last == null ? 1 : 0));
        // Reversing moves the repeat to the end; a lone piece still repeats.
        if (round[0] == last)
            Array.Reverse(round);
        foreach (var piece in round)
            coming.Enqueue(piece);
    }
}
