namespace Quillmere.Game;

/// <summary>The sheets of the picture, back to front.</summary>
public static class Layers
{
    public static readonly Layer Background = new("Background", -30);

    /// <summary>The cut-outs of a paper theatre: the village, the rooms, the menu and the intro.</summary>
    public static readonly Layer Village3D = new("Village3D", -20);

    public static readonly Layer Board = new("Board", -10);

    // The interface lies here, in the default layer, whose order is 0.

    public static readonly Layer HelpMask = new("HelpMask", 10);

    /// <summary>
    /// Above the help mask: what a tutorial lifts out of the dark, and what flies from the board to the interface.
    /// </summary>
    public static readonly Layer UIGlobal = new("UIGlobal", 20);

    public static readonly Layer Dialogs = new("Dialogs", 30);

    /// <summary>Over the dialogs: banners, the diamond frame and its popups.</summary>
    public static readonly Layer Front = new("Front", 40);

    /// <summary>The black fade and the shield of the UI block.</summary>
    public static readonly Layer Cover = new("Cover", 50);

    public static readonly Layer Loading = new("Loading", 60);

    public static readonly Layer Cursor = new("Cursor", 70);
}
