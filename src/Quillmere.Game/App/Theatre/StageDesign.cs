namespace Quillmere.Game;

/// <summary>A paper theatre as its design file gives it. The camera travels from x = −Travel to +Travel.</summary>
public sealed record StageDesign(float Travel, CutOutDesign[] Cutouts, WallDesign? Wall = null)
{
    /// <summary>A colour as six hex digits, which lets the same cut-outs play noon, dusk or storm.</summary>
    public string? Light { get; init; }

    public static StageDesign Load(string name) => Content.ReadJson<StageDesign>($"design/{name}.json");
}

/// <summary>A room's back wall. What lies beyond it is drawn only in its openings, which spares much overdraw.</summary>
public sealed record WallDesign(float Depth, OpeningDesign[] Openings);

/// <summary>A rectangle around a window or an arch.</summary>
public sealed record OpeningDesign(Vector2 At, Vector2 Size);
