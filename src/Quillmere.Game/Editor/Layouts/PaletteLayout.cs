/*
 * Turns EditorTool.Groups into the palette, with a heading and a grid of four columns for each
 * group. A pressed tile hands its name to the editor, and a step run each frame lights the tile
 * whose operation is active.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

internal static class PaletteLayout
{
    private const float Side = 47;

    public static Node Build(BoardEditor editor, EditorLevelItems items)
    {
        var column = new Column { Gap = 3, Align = Align.Start };
        foreach (var (heading, tools) in EditorTool.Groups)
        {
            column.Add(new Label(Heading with { Align = Align.Start }, heading).Sized(4 * Side, 26));
            column.Add(new Grid(columns: 4) { Gap = 2 }.With([.. tools.Select(tool => ToolButton(editor, items, tool))]));
        }

        return Well(EditorLayout.SideWidth, EditorLayout.SideHeight).With(column);
    }

    private static Node ToolButton(BoardEditor editor, EditorLevelItems items, EditorTool tool)
    {
        var tile = Tile(tool.Button, Side, Side).Showing(Image.Fitted(tool.Picture, Side - 9));
        // Named set this name from tool.Button, so the button name is what identifies the tool to
        // the editor.
        tile.Pressed += _ => editor.SetOperation(tile.Name);
        tile.OnClick = tool.Operation == EditorOperation.LevelItem ? items.Show : null;
        // The mark follows the editor's state, so it stays right when the operation is changed
        // elsewhere.
        return tile.With(new FrameStep(() => tile.IsOn = editor.ActiveOperation == tool.Operation));
    }
}
