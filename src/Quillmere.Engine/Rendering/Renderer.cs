using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Draws the scene tree: by camera and layer, far to near before a perspective camera, by order, by tree order.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const float Invisible = 1 / 255f;

    // A picture of a few parts is not worth a second trip to the GPU.
    private const int FewestToSendAhead = 64;

    private readonly Painter painter = new();
    private readonly List<Item> items = [];
    private readonly List<SortKey> keys = [];
    private readonly Overdraw overdraw = new();
    private Node? readied;

    /// <summary>Whether a scene's first picture readies its hidden parts without a GPU too, where only their text gains.</summary>
    internal bool ReadiesOnProcessor { get; init; }

    /// <summary>
    /// Draws a frame. With a GPU context, art moves into textures as it is first drawn, and a scene's first picture readies
    /// what the scene hides at its start.
    /// </summary>
    /// <param name="sendAhead">
    /// Hands what is drawn so far to the GPU, which starts on it while the rest is drawn. It is called halfway through a
    /// picture of many parts.
    /// </param>
    public void Draw(SKCanvas canvas, GRContext? gpu = null, Action? sendAhead = null)
    {
        Screen.Resize(Platform.Current.Window.PixelSize);
        Container.ArrangeWaiting();
        if ((gpu != null || ReadiesOnProcessor) && readied != Scenes.Active)
        {
            readied = Scenes.Active;
            ReadyHiddenParts(canvas, gpu);
        }

        items.Clear();
        keys.Clear();
        Collect(
            Scenes.Root, new Inherited(Matrix3x2.Identity, 1, 0, 0, Camera.RankOf(Layer.Default), Camera.Interface, Screen.View));
        CollectionsMarshal.AsSpan(keys).Sort();
        overdraw.Clear();
        for (var i = keys.Count - 1; i >= 0; i--)
            Trim(ref CollectionsMarshal.AsSpan(items)[keys[i].Index]);

        canvas.Clear(SKColors.Black);
        painter.Begin(canvas, gpu);
        var halfway = sendAhead == null || keys.Count < FewestToSendAhead ? -1 : keys.Count / 2;
        for (var i = 0; i < keys.Count; i++)
        {
            if (i == halfway)
            {
                painter.SendWaiting();
                sendAhead!();
            }

            ref var item = ref CollectionsMarshal.AsSpan(items)[keys[i].Index];
            painter.Prepare(item.ToView, item.CameraToView, item.Alpha, item.Clip);
            if (item is { Widget: Image image, Parts: { } parts })
                painter.DrawParts(image.Sprite!, image.Picture, overdraw[parts], image.Color, image.Additive);
            else
                item.Widget.Draw(painter);
        }

        painter.End();
    }

    public void Dispose() => painter.Dispose();

    // A scene starts behind a cover, and what it will fade in, such as the whole loading display, would otherwise upload its
    // textures, lay out its text and have its shaders compiled in the middle of the fade. So its first picture also draws
    // those parts, whole, to a surface that is never shown, and waits for the GPU; what the window shows is drawn as ever.
    private void ReadyHiddenParts(SKCanvas canvas, GRContext? gpu)
    {
        items.Clear();
        keys.Clear();
        Collect(
            Scenes.Root,
            new Inherited(Matrix3x2.Identity, 1, 0, 0, Camera.RankOf(Layer.Default), Camera.Interface, Screen.View),
            readying: true);
        var size = canvas.DeviceClipBounds;
        var info = new SKImageInfo(size.Width, size.Height);
        if (items.Count == 0 || (gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, true, info)) is not { } aside)
            return;

        using (aside)
        {
            painter.Begin(aside.Canvas, gpu, readying: true);
            foreach (var item in items)
            {
                painter.Prepare(item.ToView, item.CameraToView, item.Alpha, item.Clip);
                item.Widget.Draw(painter);
            }

            painter.End();
            aside.Flush(submit: true, synchronous: true);
        }
    }

    // While readying, only the running scene is walked, and a part that its alpha hides is taken as opaque, with all within.
    private void Collect(Node node, in Inherited above, bool readying = false)
    {
        if (readying && node == Scenes.Persistent)
            return;

        var (alpha, isHidden) = (above.Alpha * node.Alpha, above.IsHidden);
        if (alpha < Invisible)
        {
            if (!readying)
                return;

            (alpha, isHidden) = (1, true);
        }

        var here = new Inherited(
            node.LocalMatrix * above.ToWorld,
            alpha,
            above.Z + node.Z,
            above.Order + node.Order,
            node.Layer == null ? above.Rank : Camera.RankOf(node.Layer),
            node.Layer == null ? above.Camera : Camera.For(node.Layer),
            above.Clip,
            isHidden);

        if (node is Widget widget && isHidden == readying)
            Enqueue(widget, ref here);

        foreach (var child in node.ActiveChildren)
            Collect(child, here, readying);
    }

    private void Enqueue(Widget widget, ref Inherited here)
    {
        var camera = here.Camera;
        if (!(widget.IsDrawn || widget.ClipsChildren) || !camera.Enabled || !camera.IsInFront(here.Z))
            return;

        var cameraToView = camera.WorldToView(here.Z);
        var toView = here.ToWorld * cameraToView;
        var covered = widget.DrawnBounds.Transformed(toView);
        if (widget.IsDrawn && covered.Overlaps(here.Clip))
        {
            keys.Add(new SortKey(here.Rank, camera.FieldOfView == null ? 0 : -here.Z, here.Order, items.Count));
            items.Add(new Item(widget, toView, cameraToView, here.Alpha, here.Clip));
        }

        if (widget.ClipsChildren)
            here = here with { Clip = covered.Within(here.Clip) };
    }

    private void Trim(ref Item item)
    {
        var clip = item.Clip.Transformed(Screen.ViewToPixels);
        var (isUpright, isSolid) = (item.ToView is { M12: 0, M21: 0 }, item.Alpha * item.Widget.Color.A >= 1);
        if (item.Widget is Shade && isUpright && isSolid)
        {
            var shaded = item.Widget.Bounds.Transformed(item.ToView * Screen.ViewToPixels);
            overdraw.Cover(Patches.Opaque, shaded.Min, shaded.Max, clip);
        }

        if (!isUpright || item.Widget is not Image { IsWhole: true } image || Art.TextureOf(image.Sprite!) is not { } texture)
            return;

        var (box, toPixels) = (image.Picture, item.ToView * Screen.ViewToPixels);
        var start = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), toPixels);
        var end = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), toPixels);
        item = item with { Parts = overdraw.Trim(texture.Patches, start, end, clip) };
        if (isSolid && !image.Additive)
            overdraw.Cover(texture.Patches, start, end, clip);
    }

    private readonly record struct Inherited(
        Matrix3x2 ToWorld, float Alpha, float Z, int Order, int Rank, Camera Camera, Box Clip, bool IsHidden = false);

    private readonly record struct Item(
        Widget Widget, Matrix3x2 ToView, Matrix3x2 CameraToView, float Alpha, Box Clip, Range? Parts = null);

    private readonly record struct SortKey(int Rank, float Nearness, int Order, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other)
        {
            if (Rank != other.Rank)
                return Rank - other.Rank;

            if (Nearness != other.Nearness)
                return Nearness < other.Nearness ? -1 : 1;

            return Order != other.Order ? Order - other.Order : Index - other.Index;
        }
    }
}
