/*
 * Checks the sound service from the outside: volumes, fades, playlists, delays, stops, pauses and
 * wrong names. Most tests open a Studio, call Sound, let time pass with Listen and judge the
 * result by its peak or level in decibels. A Studio starts the service with a fixed seed, so two
 * runs in one test can be compared. After a stop, a pause or a mute, a short Listen lets the sound
 * die away before silence is demanded.
 */
namespace Quillmere.Engine.Tests;

public class SoundTests
{
    /// <summary>
    /// Pure zeros measure -180 dB in Studio.Decibels, so this tells real silence from a sound that
    /// is merely very quiet.
    /// </summary>
    private const float Silence = -150;

    [Theory]
    [InlineData("Music", "MusicVolume")]
    [InlineData("ambience_fountain", "AmbienceVolume")]
    [InlineData("sfx_bomb", "SFXVolume")]
    public void Each_kind_of_sound_obeys_its_own_volume_and_no_other(string name, string parameter)
    {
        // Measures the sound in a studio of its own, so that no earlier volume or voice carries
        // over.
        float LevelWith(float own, float others)
        {
            using var studio = new Studio();
            foreach (var each in new[] { "MusicVolume", "AmbienceVolume", "SFXVolume" })
                Sound.SetMixerParameter(each, each == parameter ? own : others);
            if (name == "Music")
                Sound.PlayPlaylist(name);
            else if (name.StartsWith("ambience"))
                Sound.Loop(name);
            else
                Sound.Play(name);
            return Studio.Level(studio.Listen(2));
        }

        // With the others at -80 the level must fall by exactly the sound's own 12 dB, so the
        // others have no share in it.
        Assert.Equal(LevelWith(0, 0) - 12, LevelWith(-12, -80), 0.2);
        // A parameter at -80 has to switch the sound off. Mere attenuation by 80 dB would leave a
        // level well above this limit.
        Assert.True(LevelWith(-80, 0) < Silence);
    }

    [Fact]
    public void A_fade_takes_its_time_and_a_new_one_goes_on_from_where_the_old_one_stood()
    {
        float full;
        using (var plain = new Studio())
        {
            Sound.PlayPlaylist("Music");
            plain.Listen(2);
            // Measures the third second of the music, the same stretch that is measured after the
            // fades below.
            full = Studio.Level(plain.Listen(1));
        }

        using var studio = new Studio();
        Sound.PlayPlaylist("Music");
        Sound.FadePlaylist("Music", 0, 2);
        studio.Listen(1);
        // Halfway through a fade from 1 to 0 in two seconds.
        Assert.Equal(0.5, Sound.PlaylistVolume, 0.01);
        Sound.FadePlaylist("Music", 0.1f, 0.5f);
        studio.Listen(0.25f);
        // Half of the second fade is over, from 0.5 towards 0.1, which gives 0.3. Had it started
        // from 1, this would be 0.55.
        Assert.Equal(0.3, Sound.PlaylistVolume, 0.01);
        studio.Listen(0.75f);
        // A volume of 0.1 is 20 dB down.
        Assert.Equal(full - 20, Studio.Level(studio.Listen(1)), 0.1);
    }

    /// <summary>
    /// Steps a playlist by hand through 60 pieces, which make 20 rounds of three.
    /// </summary>
    [Fact]
    public void The_playlist_plays_every_piece_in_each_round_and_none_twice_running()
    {
        using var feeder = new StreamFeeder();
        var mixer = new Mixer(feeder);
        string[] names = ["sfx_token_move", "sfx_ice_move", "sfx_earth_move"];
        var pieces = names.Select(name => SoundBank.Current.FilesOf(name)[0]).ToArray();
        var playlist = new Playlist("short", pieces, new SoundSettings { Gap = 0 }, new Random(3));

        // Each piece is over within one buffer, and is known by its peak.
        var buffer = new float[Mixer.SampleRate];
        var peaks = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            playlist.Step(mixer, 0.5f, volume: 1);
            // The buffer holds half a second of stereo, matching the 0.5 that the playlist was
            // stepped by.
            mixer.RenderOffline(buffer);
            peaks.Add(buffer.Max());
        }

        // Sorting hides the order within a round, so only the set of pieces has to agree.
        Assert.All(peaks.Chunk(3), round => Assert.Equal(peaks.Take(3).Order(), round.Order()));
        // The pairs also straddle the rounds, so the last piece of one may not open the next.
        Assert.All(peaks.Zip(peaks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void An_effect_is_heard_within_a_frame_of_its_delay()
    {
        using var studio = new Studio();
        Sound.Play("sfx_click", delay: 0.5f);
        // This is 29 frames, one short of the delay of 30.
        Assert.True(Studio.Peak(studio.Listen(0.5f - Studio.Frame)) < Silence);
        Assert.Empty(studio.Played);
        Assert.True(Studio.Peak(studio.Listen(2 * Studio.Frame)) > -20);
        Assert.Equal(["sfx_click"], studio.Played);
    }

    [Fact]
    public void Stopping_a_group_silences_what_plays_and_what_waits()
    {
        using var studio = new Studio();
        Sound.Play("dialogs", variation: "dialog1");
        Sound.Play("dialogs", delay: 1, variation: "dialog2");
        Assert.True(Studio.Peak(studio.Listen(0.3f)) > -30);
        Sound.Stop("dialogs");
        studio.Listen(0.05f);
        // The second line was due after one second, which these two seconds cover.
        Assert.True(Studio.Peak(studio.Listen(2)) < Silence);
        Assert.Equal(["dialogs/dialog1"], studio.Played);
    }

    [Fact]
    public void A_whole_board_landing_in_one_frame_is_as_loud_as_one_token()
    {
        static float PeakOf(int tokens)
        {
            using var studio = new Studio();
            for (var i = 0; i < tokens; i++)
                Sound.Play("sfx_token_move");
            return Studio.Peak(studio.Listen(0.2f));
        }

        // 81 equal copies added together would be up to 38 dB louder than one.
        Assert.Equal(PeakOf(1), PeakOf(81), 0.01);
    }

    [Fact]
    public void A_loop_turned_down_at_once_is_never_heard_until_it_is_turned_up()
    {
        using var studio = new Studio();
        var loop = Sound.Loop("ambience_fountain");
        // Set before the first step, so not even the first frame may let the loop through.
        loop.Volume = 0;
        Assert.True(Studio.Peak(studio.Listen(0.5f)) < Silence);
        loop.Volume = 1;
        Assert.True(Studio.Level(studio.Listen(0.5f)) > -45);
        loop.Muted = true;
        studio.Listen(0.1f);
        Assert.True(Studio.Peak(studio.Listen(0.5f)) < Silence);
    }

    [Fact]
    public void A_pause_is_silent_and_loses_nothing()
    {
        using var studio = new Studio();
        Sound.Play("sfx_boardcompleted");
        Sound.Play("sfx_click", delay: 1);
        studio.Listen(0.3f);
        Sound.Paused = true;
        studio.Listen(0.05f);
        Assert.True(Studio.Peak(studio.Listen(5)) < Silence);
        Sound.Paused = false;
        Assert.True(Studio.Level(studio.Listen(0.3f)) > -30);
        // Only 0.6 seconds have passed outside the pause. Had the delay gone on during it, the
        // click would have been played long ago.
        Assert.DoesNotContain("sfx_click", studio.Played);
    }

    [Fact]
    public void A_wrong_name_is_an_error_even_without_a_device()
    {
        using var studio = new Studio();
        // Starts the service anew without a device. Played is still raised for the right name,
        // without any step.
        Sound.Start(null, seed: 1);
        Sound.Play("sfx_click");
        Sound.Play("SFX_CLICK");
        Sound.Play("dialogs", variation: "dialog30");
        // Loop has to return something that can be stopped even for a name that is not there.
        Sound.Loop("ambience_moon").Stop();
        Assert.Equal(["sfx_click"], studio.Played);
        // One error each for the wrong case, the unknown variation and the unknown loop.
        Assert.Equal(3, studio.Errors.Count);
    }
}
