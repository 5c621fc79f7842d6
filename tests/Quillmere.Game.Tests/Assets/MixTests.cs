/*
 * Records the mixer's output over a whole bot-played level and measures its peak, its gaps and the
 * balance between effects and music. Record plays the same board three times: in full, without
 * music and without effects. Because the runs unfold alike, cue times noted in the full run also
 * locate those sounds in the effects-only samples. Loudness and Decibels turn slices of samples
 * into levels that can be compared by subtraction.
 */
namespace Quillmere.Game.Tests;

/// <summary>Listens to the mixer, with both sliders at the top, while the bot plays a level that is full of explosives.</summary>
public sealed class MixTests
{
    /// <summary>
    /// Samples of all channels are interleaved, so one second takes the sample rate times the
    /// channel count.
    /// </summary>
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;
    private const float Silent = -80;

    private static readonly Sketch PowderStore = new(
        "goals gold 24",
        ". . . . . . . . . . . . . .",
        ". . . . . . . . . . . . . .",
        ". . . . . . . . . . . . . .",
        ". . O . D . T . O . D . . .",
        ". D . O . O . D . T . O . .",
        ". . T . D . O . D . O . . .",
        "$ O . D . T . O . D . T . $",
        "$ * $ * $ * $ * $ * $ * $ $",
        "B$ B$ R B$ N N E N B$ R B$ B$ M $",
        "$ $ $ $ $ $ $ $ $ $ $ $ $ $");

    [Fact]
    public void A_long_cascade_neither_clips_nor_drops_out_and_stands_clear_of_the_music()
    {
        var (mix, sounds) = Record();
        var (effects, _) = Record(without: "MusicVolume");
        var (music, _) = Record(without: "SFXVolume");

        var blasts = sounds.FindAll(sound => sound.Name is "sfx_dynamite" or "sfx_bomb" or "sfx_tnt");
        // Guards the premise of the test: some five-second window must hold at least ten blasts,
        // or the peak below would prove little.
        Assert.InRange(blasts.Max(first => blasts.Count(blast => blast.At - first.At is >= 0 and < 5)), 10, int.MaxValue);
        // Full scale is 0 dB. The peak has to lie between amplitudes of about 0.5 and 0.89,
        // neither faint nor close to clipping.
        Assert.InRange(Decibels(mix.Max(MathF.Abs)), -6, -1);

        // From the first move on, not even a hundredth of a second is silent.
        var playing = mix[SampleAt(sounds.Find(sound => sound.Name == "sfx_token_click").At)..];
        // The last chunk is skipped because it may be shorter than the rest. A chunk of pure zeros
        // gives minus infinity and fails the range.
        Assert.InRange(playing.Chunk(SamplesPerSecond / 100).SkipLast(1).Min(Loudness), -70, 0);

        var matches = sounds.FindAll(sound => sound.Name.StartsWith("sfx_token_match", StringComparison.Ordinal));
        Assert.InRange(Quietest(matches) - Loudness(music), 5, 15);
        Assert.InRange(Quietest(blasts) - Loudness(music), 7, 20);

        // Measures the first quarter of a second of each cue and keeps the lowest level, so one
        // drowned sound is enough to fail.
        float Quietest(List<Cue> cues) => cues.Min(cue => Loudness(effects[SampleAt(cue.At)..SampleAt(cue.At + 0.25)]));
    }

    // The game unfolds the same whatever is heard, so three recordings line up.
    private static (float[] Samples, List<Cue> Sounds) Record(string? without = null)
    {
        var (recorder, sounds) = (new AudioRecorder(), new List<Cue>());
        var options = new GameOptions { Platform = platform => platform with { Audio = recorder } };
        using var game = (PowderStore with { Options = options }).Open();
        game.Profile.GameMode = GameMode.gmRelaxed;
        MainBase.SetMusicVolume(1);
        MainBase.SetSFXVolume(1);
        if (without != null)
            Sound.SetMixerParameter(without, Silent);
        // A cue is timed by the amount of audio recorded so far, which ties it to a position in
        // the samples and not to a clock.
        Sound.Played += name => sounds.Add(new Cue(name, (double)recorder.Samples.Length / SamplesPerSecond));
        game.Stepped += () => recorder.Record(Time.RealDelta);

        Assert.Equal(LevelOutcome.Won, new LevelBot(game).Play());
        // Keeps recording past the win until the player could continue, so the closing sounds are
        // measured too.
        game.RunUntil(() => game.Interface.formLevelCompleted.btContinue.Interactable);
        return (recorder.Samples.ToArray(), sounds);
    }

    private static int SampleAt(double seconds) => (int)(seconds * SamplesPerSecond);

    /// <summary>
    /// Root mean square, so that positive and negative samples do not cancel out.
    /// </summary>
    private static float Loudness(float[] samples) => Decibels(MathF.Sqrt(samples.Average(sample => sample * sample)));

    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    private readonly record struct Cue(string Name, double At);
}
