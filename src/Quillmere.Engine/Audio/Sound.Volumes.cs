/*
 * Keeps the bus volumes in decibels, apart from the mixer, so that values set before a device
 * starts are applied when Start creates one.
 */
namespace Quillmere.Engine;

public static partial class Sound
{
    private const float SilentDecibels = -80;

    private static readonly Dictionary<Bus, float> BusDecibels = [];

    /// <summary>Sets "MusicVolume", "AmbienceVolume" or "SFXVolume". 0 is full, and −80 or less is silence.</summary>
    public static void SetMixerParameter(string name, float decibels)
    {
        if (BusOf(name) is not { } bus)
            return;

        BusDecibels[bus] = decibels;
        ApplyMixerParameters();
    }

    /// <summary>
    /// A bus not yet set reads 0, full volume; an unknown name also gives 0, but logs an error.
    /// </summary>
    public static float GetMixerParameter(string name) => BusOf(name) is { } bus ? BusDecibels.GetValueOrDefault(bus) : 0;

    private static void ApplyMixerParameters()
    {
        // −20 dB becomes a gain of 0.1; without the cutoff, −80 would still leave 0.0001.
        foreach (var (bus, decibels) in BusDecibels)
            mixer?.SetGain(bus, decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : 0);
    }

    private static Bus? BusOf(string parameter)
    {
        Bus? bus = parameter switch
        {
            "MusicVolume" => Bus.Music,
            "AmbienceVolume" => Bus.Ambience,
            "SFXVolume" => Bus.Effects,
            _ => null,
        };
        if (bus == null)
            Log.Error($"There is no mixer parameter named \"{parameter}\"");
        return bus;
    }
}
