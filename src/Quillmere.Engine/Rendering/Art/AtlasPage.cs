using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>One bitmap that holds one large sprite or many small ones.</summary>
internal sealed class AtlasPage(SKImage image, bool hasMipmaps) : IDisposable
{
    // Only the game's thread may free a texture, so this keeps those of forgotten pages from the finaliser's.
    private static readonly List<(WeakReference Page, SKImage Texture)> OnGpu = [];

    private SKImage image = image;
    private bool uploaded;

    public bool HasMipmaps => hasMipmaps;

    /// <summary>The page as the renderer wants it. Once it is on the GPU, the copy in main memory goes.</summary>
    public SKImage ImageFor(GRContext? gpu)
    {
        if (gpu == null || uploaded)
            return image;

        uploaded = true;
        if (image.ToTextureImage(gpu, hasMipmaps, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
            FreeForgotten();
            OnGpu.Add((new WeakReference(this), texture));
        }

        return image;
    }

    public void CopyTo(SKCanvas canvas, SKRect source, SKRect target)
    {
        using var readBack = image.IsTextureBacked ? image.ToRasterImage() : null;
        canvas.DrawImage(readBack ?? image, source, target, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => image.Dispose();

    private static void FreeForgotten()
    {
        foreach (var forgotten in OnGpu.FindAll(entry => !entry.Page.IsAlive))
        {
            forgotten.Texture.Dispose();
            OnGpu.Remove(forgotten);
        }
    }
}
