namespace Quillmere.Engine;

/// <summary>Plays the files under "content/audio" by name. Without a device it still checks names and raises events.</summary>
public static partial class Sound
{
    private const float LowestPitch = 0.1f;

    private static readonly List<Cue> Delayed = [];
    private static readonly List<SoundSource> NewSources = [];
    private static readonly Dictionary<string, double> LastStarts = [];
    private static IAudioDevice? device;
    private static StreamFeeder? feeder;
    private static Mixer? mixer;
    private static Random? random;
    private static double clock;
    private static bool paused;

    /// <summary>
    /// Raised with a sound's name when its delay is over, even if too many of it are playing for it to be heard. A
    /// variation that was asked for by name is reported as "group/variation".
    /// </summary>
    public static event Action<string>? Played;

    /// <summary>While set, everything is silent and keeps its place.</summary>
    public static bool Paused
    {
        get => paused;
        set
        {
            paused = value;
            mixer?.Paused = value;
        }
    }

    // Its own source, so that a game unfolds the same with the sound on or off.
    private static Random Chance => random ??= new Random(0);

    /// <summary>Takes over the device, which <see cref="Shutdown"/> disposes.</summary>
    public static void Start(IAudioDevice? device, int seed)
    {
        Shutdown();
        random = new Random(seed);
        if (device == null)
            return;

        Sound.device = device;
        feeder = new StreamFeeder();
        mixer = new Mixer(feeder) { Paused = paused };
        ApplyMixerParameters();
        SoundBank.Current.DecodeInBackground();
        device.Start(mixer);
    }

    public static void Shutdown()
    {
        device?.Dispose();
        feeder?.Dispose();
        (device, feeder, mixer, playlist) = (null, null, null, null);
        Delayed.Clear();
        NewSources.Clear();
        LastStarts.Clear();
    }

    /// <summary>Moves delays, fades and the playlist on. Call it once a frame with unscaled time.</summary>
    public static void Step(float realSeconds)
    {
        DecodingFailures.WriteToLog();
        if (paused)
            return;

        clock += realSeconds;
        NewSources.ForEach(static source => source.Open());
        NewSources.Clear();
        while (Delayed.FindIndex(static cue => cue.Due <= clock) is >= 0 and var index)
        {
            var cue = Delayed[index];
            Delayed.RemoveAt(index);
            Begin(cue);
        }

        StepPlaylist(realSeconds);
    }

    /// <summary>Whether there is a file or a group of this name; a group's member is "group/variation".</summary>
    public static bool Exists(string name) => SoundBank.Current.FilesOf(name).Length > 0;

    /// <summary>Plays an effect. Of a group, which is a folder, it plays the named variation or else any.</summary>
    public static void Play(string name, float volume = 1, float delay = 0, float pitch = 1, string? variation = null)
    {
        var fullName = variation == null ? name : $"{name}/{variation}";
        if (!Check(fullName))
            return;

        var cue = new Cue(name, fullName, volume, pitch, clock + delay);
        if (delay > 0)
            Delayed.Add(cue);
        else
            Begin(cue);
    }

    /// <summary>Silences every playing of a sound or group, and those still waiting out a delay.</summary>
    public static void Stop(string name)
    {
        Delayed.RemoveAll(cue => cue.Name == name);
        LastStarts.Remove(name);
        mixer?.Stop(name);
    }

    /// <summary>Starts an endless sound on the ambience bus.</summary>
    public static SoundSource Loop(string name) => OpenSource(name, Bus.Ambience, loops: true);

    /// <summary>Starts a piece that plays once, on the music bus.</summary>
    public static SoundSource Track(string name) => OpenSource(name, Bus.Music, loops: false);

    private static SoundSource OpenSource(string name, Bus bus, bool loops)
    {
        if (!Check(name))
            return new SoundSource(null, 0);

        var voice = mixer?.PlayStream(name, Pick(name).Path, bus, volume: 0, loops);
        var source = new SoundSource(voice, SoundBank.Current.SettingsOf(name).Volume);
        NewSources.Add(source);
        Played?.Invoke(name);
        return source;
    }

    private static void Begin(Cue cue)
    {
        Played?.Invoke(cue.FullName);
        if (mixer == null)
            return;

        var settings = SoundBank.Current.SettingsOf(cue.Name);
        if (LastStarts.TryGetValue(cue.Name, out var last) && clock - last < settings.Gap)
            return;

        LastStarts[cue.Name] = clock;
        var semitones = (Chance.NextSingle() * 2 - 1) * settings.PitchSpread;
        var pitch = MathF.Max(LowestPitch, cue.Pitch * MathF.Pow(2, semitones / 12));
        mixer.PlayClip(cue.Name, Pick(cue.FullName).Clip, MathF.Max(0, cue.Volume) * settings.Volume, pitch, settings.Voices);
    }

    private static SoundFile Pick(string name)
    {
        var files = SoundBank.Current.FilesOf(name);
        return files[Chance.Next(files.Length)];
    }

    private static bool Check(string name)
    {
        if (Exists(name))
            return true;

        Log.Error($"There is no sound named \"{name}\"");
        return false;
    }

    private readonly record struct Cue(string Name, string FullName, float Volume, float Pitch, double Due);
}
