namespace Quillmere.Engine;

/// <summary>Where the mix goes. Once disposed, a device asks the mixer for nothing more.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Begins to pull sound from the mixer.</summary>
    void Start(Mixer mixer);
}
