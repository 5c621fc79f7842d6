/*
 * Starts the static sound service with a recorder or a given device, steps it in frames of a
 * sixtieth of a second and hands out the samples recorded meanwhile. It also gathers the names
 * played and the errors logged. Since the service is shared, its state is reset both before and
 * after use, so a Studio must be disposed.
 */
using Microsoft.Extensions.Logging;

namespace Quillmere.Engine.Tests;

/// <summary>Runs the sound service frame by frame on the game's real files, and measures what comes out.</summary>
internal sealed class Studio : IDisposable
{
    public const float Frame = 1 / 60f;

    private readonly AudioRecorder recorder = new();

    public Studio(IAudioDevice? device = null)
    {
        Reset();
        Sound.Start(device ?? recorder, seed: 1);
        Sound.Played += Played.Add;
        Log.Written += NoteError;
    }

    public List<string> Played { get; } = [];

    public List<string> Errors { get; } = [];

    public ReadOnlySpan<float> Samples => recorder.Samples;

    /// <summary>
    /// The tiny addend turns zero into -180 dB instead of minus infinity. A gain of 0.5 gives
    /// -6.02.
    /// </summary>
    public static float Decibels(float gain) => 20 * MathF.Log10(gain + 1e-9f);

    /// <summary>
    /// Throws on an empty span, as Level does.
    /// </summary>
    public static float Peak(ReadOnlySpan<float> samples) => Decibels(samples.ToArray().Max(MathF.Abs));

    public static float Level(ReadOnlySpan<float> samples) => Decibels(MathF.Sqrt(samples.ToArray().Average(x => x * x)));

    /// <summary>Lets time pass, and gives what was heard in it.</summary>
    public float[] Listen(float seconds, Action<int>? eachFrame = null)
    {
        var before = Samples.Length;
        // Rounded to whole frames: 0.25 seconds give 15, and less than half a frame gives none and
        // so an empty array.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            // Comes before the step, so sounds started here belong to the same frame.
            eachFrame?.Invoke(frame);
            Sound.Step(Frame);
            recorder.Record(Frame);
        }

        return Samples[before..].ToArray();
    }

    public void Dispose()
    {
        // Delegates with the same target and method are equal, so this removes what the
        // constructor added.
        Sound.Played -= Played.Add;
        Log.Written -= NoteError;
        Reset();
    }

    private static void Reset()
    {
        Sound.Shutdown();
        Sound.Paused = false;
        Sound.PlaylistVolume = 1;
        foreach (var parameter in new[] { "MusicVolume", "AmbienceVolume", "SFXVolume" })
            Sound.SetMixerParameter(parameter, 0);
    }

    private void NoteError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
