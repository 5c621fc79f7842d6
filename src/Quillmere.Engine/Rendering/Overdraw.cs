using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// Finds the parts of large pictures that show: those that are neither clear nor behind something solid. A stage is several
/// screens deep in cut-outs, and without a graphics card every pixel drawn counts. It works in pixels, from front to back.
/// </summary>
internal sealed class Overdraw
{
    // A cut makes more rectangles to draw, which costs about as much as this many pixels.
    private const float WorthACut = 48 * 48;
    private const float Hair = 0.01f;

    private readonly List<Box> covers = [];
    private readonly List<Box> parts = [];

    /// <summary>The parts that <see cref="Trim"/> found, as fractions of their picture's size from its top left.</summary>
    public ReadOnlySpan<Box> this[Range found] => CollectionsMarshal.AsSpan(parts)[found];

    public void Clear()
    {
        covers.Clear();
        parts.Clear();
    }

    /// <summary>Finds what shows of an upright picture, from its top left and bottom right; none if it is too small.</summary>
    public Range? Trim(Patches patches, Vector2 start, Vector2 end, Box clip)
    {
        var whole = Box.Between(start, end);
        if (whole.Within(clip).Area < 4 * WorthACut)
            return null;

        var (firstPart, inFront) = (parts.Count, covers.Count);
        foreach (var patch in patches.Clear)
            covers.Add(Placed(patch, start, end));

        Cut(whole.Within(clip.Grown(1)), firstCover: 0);
        CollectionsMarshal.SetCount(covers, inFront);
        foreach (ref var part in CollectionsMarshal.AsSpan(parts)[firstPart..])
            part = Box.Between((part.Min - start) / (end - start), (part.Max - start) / (end - start));

        return firstPart..parts.Count;
    }

    /// <summary>Notes what a picture hides of all that is trimmed after it.</summary>
    public void Cover(Patches patches, Vector2 start, Vector2 end, Box clip)
    {
        foreach (var patch in patches.Solid)
        {
            // Tiles join into rows, and rows into one cover.
            var cover = Placed(patch, start, end).Within(clip);
            for (; covers.Count > 0 && Adjoin(covers[^1], cover); covers.RemoveAt(covers.Count - 1))
                cover = new Box(Vector2.Min(covers[^1].Min, cover.Min), Vector2.Max(covers[^1].Max, cover.Max));

            if (cover.Area >= WorthACut)
                covers.Add(cover);
        }
    }

    private static Box Placed(Box patch, Vector2 start, Vector2 end) =>
        Box.Between(start + patch.Min * (end - start), start + patch.Max * (end - start));

    private static bool Adjoin(Box a, Box b)
    {
        var shift = Vector2.Max(Vector2.Abs(a.Min - b.Min), Vector2.Abs(a.Max - b.Max));
        var gap = Vector2.Max(a.Min - b.Max, b.Min - a.Max);
        return (shift.X < Hair && gap.Y < Hair) || (shift.Y < Hair && gap.X < Hair);
    }

    // The pixels whose centres are surely inside. Cutting along their edges leaves no seam, however the numbers are rounded.
    private static Box WholePixels(Box box) =>
        new(Vector2.Round(box.Min + new Vector2(Hair)), Vector2.Round(box.Max - new Vector2(Hair)));

    private void Cut(Box part, int firstCover)
    {
        if (part.Area <= 0)
            return;

        for (var i = firstCover; i < covers.Count; i++)
        {
            if (!covers[i].Overlaps(part))
                continue;

            var hole = WholePixels(covers[i]).Within(part);
            if (hole.Area < WorthACut && hole != part)
                continue;

            Cut(part with { Max = part.Max with { Y = hole.Min.Y } }, i + 1);
            Cut(part with { Min = part.Min with { Y = hole.Max.Y } }, i + 1);
            Cut(new Box(hole.Min with { X = part.Min.X }, hole.Max with { X = hole.Min.X }), i + 1);
            Cut(new Box(hole.Min with { X = hole.Max.X }, hole.Max with { X = part.Max.X }), i + 1);
            return;
        }

        parts.Add(part);
    }
}
