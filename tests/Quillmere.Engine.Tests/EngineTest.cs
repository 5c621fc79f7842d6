using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Engine.Tests;

/// <summary>A test with a running engine and an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static T Live<T>(T node) where T : Node
    {
        Scenes.Active.Add(node);
        return node;
    }

    protected Action Note(string what) => () => Trace.Add(what);

    /// <summary>A sprite's file parsed anew and drawn at that size: what the drawing that the sprite keeps must give.</summary>
    protected static SKBitmap DrawnAfresh(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height), SKBitmapAllocFlags.ZeroPixels);
        using var canvas = new SKCanvas(bitmap);
        using var svg = new SKSvg();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(svg.Load(sprite.File));
        return bitmap;
    }
}
