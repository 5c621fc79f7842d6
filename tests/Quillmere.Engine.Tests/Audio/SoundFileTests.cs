/*
 * Checks the audio files against rules for their sample rate, loudness, length and size, and the
 * sound settings against the files. Clips are decoded in full where their samples matter, while
 * the music's length is read with NVorbis.
 */
using NVorbis;

namespace Quillmere.Engine.Tests;

/// <summary>Checks the shipped files as the game's own decoder hears them.</summary>
public class SoundFileTests
{
    [Fact]
    public void Every_file_decodes_has_headroom_and_unless_it_loops_ends_without_a_click()
    {
        using var studio = new Studio();
        var faults = Content.List("audio", "*.ogg").AsParallel().Where(path =>
        {
            var clip = Clip.Decode(path);
            // The cast to int comes before Abs because the absolute value of -32768 does not fit a
            // short and would throw. An empty clip counts as a peak of 0, which is -180 dB and so
            // a fault.
            var peak = clip.Samples.Select(sample => Math.Abs((int)sample)).DefaultIfEmpty().Max() / (float)short.MaxValue;
            var loops = Path.GetFileName(path).StartsWith("ambience_");
            // The peak must lie between about 0.03 and 0.89 of full scale. An empty clip has
            // failed by this point, so its last sample is not asked for. A last value of 100 is
            // 0.3 % of full scale.
            return clip.SampleRate != Mixer.SampleRate || Studio.Decibels(peak) is < -30 or > -1
                || (!loops && Math.Abs((int)clip.Samples[^1]) > 100);
        });
        // The query is lazy, and the files are decoded only here.
        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void The_music_is_five_pieces_or_more_and_twelve_minutes_long_and_all_the_audio_fits_in_30_megabytes()
    {
        var pieces = SoundBank.Current.FilesOf("Music").Select(piece => Length(piece.Path)).ToList();
        var bytes = Content.List("audio", "*").Sum(path => new FileInfo(path).Length);

        Assert.InRange(pieces.Count, 5, int.MaxValue);
        Assert.InRange(pieces.Sum(piece => piece.TotalMinutes), 12, double.MaxValue);
        // The intro's cut-scene is five shots of six seconds.
        Assert.InRange(Length(Content.PathOf("audio/intro_music.ogg")).TotalSeconds, 30, double.MaxValue);
        // The lower bound makes the test fail if no audio was found.
        Assert.InRange(bytes, 1, 30_000_000);

        static TimeSpan Length(string path)
        {
            using var reader = new VorbisReader(path);
            return reader.TotalTime;
        }
    }

    [Fact]
    public void Every_setting_belongs_to_a_sound()
    {
        var design = Content.ReadJson<SoundDesign>("design/sounds.json");
        Assert.All(design.Sounds.Keys, name => Assert.True(Sound.Exists(name), name));
    }
}
