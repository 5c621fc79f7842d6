namespace Quillmere.Engine;

/// <summary>The sprites of one folder, which are rasterised and freed together.</summary>
internal sealed class ArtGroup(string name)
{
    private Task<Texture[]>? work;
    private float workResolution;
    private float resolution;
    private int spritesDone;

    public string Name => name;

    public List<Sprite> Sprites { get; } = [];

    public float Progress => resolution > 0 ? 1 : work == null ? 0 : 0.99f * spritesDone / Sprites.Count;

    /// <summary>Starts rasterising in the background, unless that is under way or the pixels already suit the window.</summary>
    public void Prepare()
    {
        const float Tolerance = 0.02f;
        if (work != null || Math.Abs(resolution / Art.Resolution - 1) < Tolerance)
            return;

        (workResolution, spritesDone) = (Art.Resolution, 0);
        work = Task.Run(() => Atlas.Build(Sprites, workResolution, () => Interlocked.Increment(ref spritesDone)));
    }

    /// <summary>Has the pixels ready before it returns.</summary>
    public void Require()
    {
        Prepare();
        work?.Wait();
        Collect();
    }

    /// <summary>Takes over finished work.</summary>
    public void Collect()
    {
        if (work is not { IsCompleted: true })
            return;

        var textures = work.Result;
        work = null;
        Release();
        resolution = workResolution;
        for (var i = 0; i < textures.Length; i++)
            Sprites[i].Texture = textures[i];
    }

    public void Release()
    {
        resolution = 0;
        foreach (var sprite in Sprites)
        {
            sprite.Texture?.Page.Dispose();
            sprite.Texture = null;
        }
    }
}
