/*
 * Checks the mixer, its limiter and its streams by measuring the samples that they give. Tests of
 * the whole sound service go through a Studio, while the limiter and the streams are also run by
 * hand on plain buffers. Samples are stereo and interleaved, so one frame is two floats.
 */
namespace Quillmere.Engine.Tests;

public class MixerTests
{
    private static readonly string[] Cascade =
    [
        "sfx_tnt", "sfx_bomb", "sfx_dynamite", "cannonfire", "bigrock", "sfx_rock_break", "sfx_ice_break", "sfx_box_break",
        "sfx_token_move", "sfx_token_match8", "sfx_fireburn", "sfx_lightning",
    ];

    [Fact]
    public void The_worst_cascade_is_loud_but_stays_under_the_ceiling()
    {
        using var studio = new Studio();
        Sound.PlayPlaylist("Music");
        // Four seconds are 240 frames, and in each of them all of these effects start at double
        // volume on top of the music.
        var heard = studio.Listen(4, _ => Array.ForEach(Cascade, name => Sound.Play(name, volume: 2)));
        Assert.InRange(Studio.Peak(heard), -2, -1);
    }

    [Fact]
    public void The_limiter_turns_a_loud_wave_down_without_flattening_it_and_then_recovers()
    {
        const int Period = 100;
        // The integer division gives both channels of a frame the same value. A period is 100
        // frames, or 200 floats.
        static float Wave(int sample) => MathF.Sin(sample / 2 % Period * MathF.Tau / Period);
        // The gain jumps from 0.5 to 8 at sample 10,051. That is frame 5,025, the 25th of its
        // period and so the crest of the wave, which gives the limiter no gentle start.
        var samples = Enumerable.Range(0, 300_000).Select(i => Wave(i) * (i is > 10_050 and < 40_000 ? 8 : 0.5f)).ToArray();

        new Limiter().Process(samples);

        Assert.InRange(Studio.Peak(samples), -2, -1);
        // These 5,000 frames are 50 whole periods well inside the loud part, after the limiter has
        // settled.
        var loud = samples.AsSpan(20_000, 10_000);
        // The peak of a sine is 3.01 dB above its root mean square. Clipped crests would bring the
        // two closer together.
        Assert.Equal(3.01, Studio.Peak(loud) - Studio.Level(loud), 0.05);
        Assert.Equal(Studio.Decibels(0.5f), Studio.Peak(samples.AsSpan(^10_000)), 0.05);
    }

    [Fact]
    public void Rendering_allocates_nothing_while_voices_play_and_end()
    {
        var device = new ManualDevice();
        using var studio = new Studio(device);
        var buffer = new float[1000];
        Sound.PlayPlaylist("Music");
        Sound.Loop("ambience_forge");
        Sound.Play("sfx_click");
        // Plays and renders a few frames first, so that what is allocated once is not counted
        // below.
        studio.Listen(0.1f, _ => device.Mixer!.RenderOffline(buffer));
        Array.ForEach(Cascade, name => Sound.Play(name, pitch: 1.3f));
        Sound.Stop("sfx_tnt");

        // This counter covers the calling thread only, so the rendering has to happen on this one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            device.Mixer!.Render(buffer);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_streamed_loop_is_its_file_over_and_over_to_the_sample()
    {
        var file = SoundBank.Current.FilesOf("ambience_fountain")[0].Clip.Samples;
        var stream = new OggStream(Content.PathOf("audio/ambience_fountain.ogg"), loops: true);
        // Blocks of 777 frames make the end of the file fall inside a block, and 2.2 lengths cross
        // that seam twice.
        var block = new float[2 * 777];
        var worst = 0f;
        for (var done = 0; done < file.Length * 2.2; done += block.Length / 2)
        {
            stream.Fill();
            stream.Read(block);
            // The clip has one value per frame and the stream two, hence i / 2.
            for (var i = 0; i < block.Length; i++)
                worst = MathF.Max(worst, MathF.Abs(block[i] - file[(done + i / 2) % file.Length] / (float)short.MaxValue));
        }

        stream.Dispose();
        Assert.Equal(0, file.Length % Mixer.SampleRate);
        // One step of a 16-bit sample is about 0.00003, so this allows for roughly three.
        Assert.InRange(worst, 0, 1e-4f);
    }

    [Fact]
    public void A_damaged_file_is_reported_and_ends_its_stream()
    {
        using var studio = new Studio();
        // The file is JSON, which no Ogg decoder can read. The stream has to end although it was
        // asked to loop.
        using var stream = new OggStream(Content.PathOf("design/sounds.json"), loops: true);
        stream.Fill();
        studio.Listen(Studio.Frame);
        Assert.True(stream.HasEnded);
        Assert.Contains("sounds.json", Assert.Single(studio.Errors));
    }

    /// <summary>
    /// Keeps the mixer that it is given and leaves the rendering to the test. The mixer is there
    /// only between Start and Dispose.
    /// </summary>
    private sealed class ManualDevice : IAudioDevice
    {
        public Mixer? Mixer { get; private set; }

        public void Start(Mixer mixer) => Mixer = mixer;

        public void Dispose() => Mixer = null;
    }
}
