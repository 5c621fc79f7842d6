namespace Quillmere.Game;

/// <summary>The one family of frames.</summary>
public static class Frames
{
    /// <summary>A dialog's carved frame; at least 160 units each way.</summary>
    public static readonly Frame Parchment = new("frame_parchment", new Vector2(50, 60));

    /// <summary>A dark panel over a scene.</summary>
    public static readonly Frame Well = new("frame_well", new Vector2(16, 12));

    /// <summary>A recess in parchment.</summary>
    public static readonly Frame Inset = new("frame_inset", new Vector2(18, 14));

    public static readonly Frame Card = new("frame_card", new Vector2(18, 16));

    public static readonly Frame Highlight = new("frame_highlight", new Vector2(16, 8));

    public static readonly Frame Tooltip = new("frame_tooltip", new Vector2(20, 14));
}
