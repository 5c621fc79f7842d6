using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Engine;

/// <summary>A named picture with a size in view units. A name converts to its sprite: <c>image.Sprite = "rock_01"</c>.</summary>
public sealed class Sprite
{
    // The root element of an SVG file lies within its first kilobyte, or else the whole file is read.
    private const int HeadBytes = 1024;

    private static readonly XmlReaderSettings RootOnly = new() { DtdProcessing = DtdProcessing.Ignore };

    [ThreadStatic]
    private static byte[]? head;

    private readonly Lock reading = new();
    private SKPicture? drawing;

    private Sprite(string name) => Name = name;

    public string Name { get; }

    public Vector2 Size { get; private init; }

    /// <summary>The point that lies on its node, as a fraction of its size from the bottom left.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>The left, top, right and bottom borders that do not stretch; zero for an ordinary picture.</summary>
    internal Vector4 Slice { get; private init; }

    /// <summary>Texels to a screen pixel at its own size.</summary>
    internal float Detail { get; private init; } = 1;

    internal bool IsOpaque { get; private init; }

    internal ArtGroup? Group { get; private init; }

    internal string File { get; private init; } = "";

    internal Texture? Texture { get; set; }

    /// <summary>How often its file has been parsed: once, unless parsing failed.</summary>
    internal int Parses { get; private set; }

    public static implicit operator Sprite(string name) => Art.Get(name);

    /// <summary>Decodes a PNG or JPEG, one unit to a pixel; none when the bytes are not a whole picture.</summary>
    /// <param name="mayBeReduced">
    /// Whether it is ever drawn at less than half its size, which wants mipmaps. Making them costs about a third more time
    /// and memory when it first goes to the GPU.
    /// </param>
    public static Sprite? Decode(string name, byte[] bytes, bool mayBeReduced = true)
    {
        const long MostPixels = 40_000_000;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        // In the GPU's own order, so that it goes there as it is.
        using var bitmap = new SKBitmap(
            new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? FromImage(name, SKImage.FromBitmap(bitmap), new Vector2(bitmap.Width, bitmap.Height), mayBeReduced)
            : null;
    }

    /// <summary>A sprite that is painted once by code, at the window's resolution. The canvas has y down, in units.</summary>
    public static Sprite Paint(string name, Vector2 size, Action<SKCanvas> paint)
    {
        var pixels = Vector2.Round(size * Art.Resolution);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        paint(surface.Canvas);
        return FromImage(name, surface.Snapshot(), size, hasMipmaps: true);
    }

    /// <summary>Paints this sprite onto a canvas of <see cref="Paint"/>, with its top left corner at the origin.</summary>
    public void PaintOn(SKCanvas canvas)
    {
        Group?.Require();
        if (Texture is { } texture)
            texture.Page.CopyTo(canvas, texture.Area, new SKRect(0, 0, Size.X, Size.Y));
    }

    /// <summary>Draws its file afresh, at so many pixels to a unit, for use outside the renderer. Any thread may ask.</summary>
    public SKBitmap ToBitmap(float scale)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)(Size.X * scale), (int)(Size.Y * scale)), SKBitmapAllocFlags.ZeroPixels);
        using var pixels = bitmap.PeekPixels();
        DrawInto(pixels);
        return bitmap;
    }

    public override string ToString() => Name;

    /// <summary>Draws its file so that it fills those pixels.</summary>
    internal void DrawInto(SKPixmap pixels)
    {
        try
        {
            var picture = Drawing();
            using var surface = SKSurface.Create(pixels);
            surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
            surface.Canvas.DrawPicture(picture);
        }
        catch (Exception failure)
        {
            Log.Error($"The sprite \"{Name}\" could not be drawn: {failure.Message}", failure);
        }
    }

    /// <summary>Parses its file now, unless that is done; a file that fails is reported when it is rasterised.</summary>
    internal void ParseAhead()
    {
        try
        {
            Drawing();
        }
        catch (Exception)
        {
            // It is tried again, and its fault logged, when its group is rasterised.
        }
    }

    internal Sprite Sliced(float border) => new(Name) { Size = Size, Texture = Texture, Slice = new Vector4(border) };

    internal static Sprite Missing(string name) => new(name) { Size = Vector2.One };

    /// <summary>
    /// Reads only the root element, which says all that layout needs; the drawing is parsed when it is rasterised. The index
    /// of the art reads hundreds of them before the first picture, so only the head of a file is read where it holds the
    /// root: a reader of its own for each file would cost several times as much.
    /// </summary>
    internal static Sprite FromSvg(string file, ArtGroup group)
    {
        var bytes = head ??= new byte[HeadBytes];
        int length;
        using (var handle = System.IO.File.OpenHandle(file))
            length = RandomAccess.Read(handle, bytes, 0);

        try
        {
            return FromSvg(file, group, new MemoryStream(bytes, 0, length, writable: false));
        }
        catch (XmlException) when (length == HeadBytes)
        {
            using var whole = System.IO.File.OpenRead(file);
            return FromSvg(file, group, whole);
        }
    }

    private static Sprite FromSvg(string file, ArtGroup group, Stream svg)
    {
        using var reader = XmlReader.Create(svg, RootOnly);
        reader.MoveToContent();
        var size = new Vector2(Numbers("width")[0], Numbers("height")[0]);
        return new Sprite(Path.GetFileNameWithoutExtension(file))
        {
            File = file,
            Group = group,
            Size = size,
            Pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x / size.X, 1 - y / size.Y) : new Vector2(0.5f),
            Slice = Numbers("data-slice") is { Length: 4 } borders ? new Vector4(borders) : default,
            Detail = Numbers("data-detail") is [var detail] ? detail : 1,
            IsOpaque = reader.GetAttribute("data-opaque") == "true",
        };

        float[] Numbers(string attribute) => Array.ConvertAll(
            (reader.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            text => float.Parse(text, CultureInfo.InvariantCulture));
    }

    // Parsing a file costs several times what rasterising it does, and its drawing suits any resolution, so each file is
    // parsed once and its drawing kept for the next visit to a scene. A file that fails to parse is tried again next time.
    private SKPicture Drawing()
    {
        lock (reading)
        {
            if (drawing == null)
            {
                Parses++;
                using var svg = new SKSvg();
                var parsed = svg.Load(File) ?? throw new InvalidDataException("the file holds no drawing");

                // The parser's picture goes with the parser, so the drawing refers to it from one of its own.
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
                drawing = recorder.EndRecording();
            }

            return drawing;
        }
    }

    private static Sprite FromImage(string name, SKImage image, Vector2 size, bool hasMipmaps)
    {
        using var pixels = image.PeekPixels();
        var texture = new Texture(
            new AtlasPage(image, hasMipmaps), image.Info.Rect, Silhouette.Of(pixels), Patches.None, Texture.ShownOf(pixels));
        return new Sprite(name) { Size = size, Texture = texture };
    }
}

/// <summary>Where a sprite's pixels are. <paramref name="Shown"/> is the part of the page that holds all that is not clear.</summary>
internal sealed record Texture(AtlasPage Page, SKRectI Area, Silhouette Silhouette, Patches Patches, SKRectI Shown)
{
    /// <summary>The smallest rectangle of a picture that holds every texel that is not wholly clear; empty if none is.</summary>
    public static SKRectI ShownOf(SKPixmap picture)
    {
        var texels = picture.GetPixelSpan<uint>();
        var (left, top, right, bottom) = (picture.Width, picture.Height, 0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = texels.Slice(y * picture.RowBytes / sizeof(uint), picture.Width);
            if (row.IndexOfAnyExcept(0u) is not (var first and >= 0))
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
