namespace Quillmere.Engine;

/// <summary>One Ogg file of the game, decoded by whichever thread asks first.</summary>
internal sealed class SoundFile(string name, string path)
{
    private readonly Lazy<Clip> clip = new(() => Clip.Decode(path));

    public string Name => name;

    public string Path => path;

    public Clip Clip => clip.Value;
}
