/*
 * Builds the bottom panel in two halves that each stack several layers in one place. On the left
 * are the board totals with the level items above them in a clipped area; on the right are the
 * help text, the colour panel and the message card. Totals makes the labels while the editor is
 * being constructed, and Build later places those same labels, so it needs a finished editor. Help
 * refreshes itself through a FrameStep, and the colour toggles call back into the editor.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

/// <summary>
/// The panel under the board: totals, which the level items slide over, and help, which colours and messages cover.
/// </summary>
internal static class EditorFooterLayout
{
    private const float Height = 140;
    private const float HelpWidth = 436;
    private const int TotalsInRow = 5;

    private const string KeyHelp =
        "W A S D sub-board · left, right level · G grid\n1 to 4 lock area, Q none · Shift ×10, Alt ×100";

    private static readonly Vector2 TotalsAt = new(-222, 0);
    private static readonly Vector2 HelpAt = new(152, 0);

    /// <summary>
    /// The position in this table ties a picture to its count and to its place in the grid, five to
    /// a row. Total looks the picture up by the index of the label in editor.Totals, so both must
    /// keep the same order and length.
    /// </summary>
    private static readonly (string Picture, Func<BoardInfo, int> Count)[] Counted =
    [
        ("golden_tile", info => info.TotalGold), ("grass", info => info.TotalGrass), ("chain", info => info.TotalChain),
        ("ice_01", info => info.TotalIce), ("imp", info => info.TotalImp),
        ("box", info => info.TotalBox), ("rock_01", info => info.TotalRock), ("metal_01", info => info.TotalMetal),
        ("stone_lava", info => info.TotalStoneLava), ("bigrock_09", info => info.TotalBigRock),
        ("earth_02", info => info.TotalEarth), ("earth_gold_nugget", info => info.TotalEarthGoldNugget),
        ("earth_dynamite", info => info.TotalEarthDynamite), ("earth_bomb", info => info.TotalEarthBomb),
        ("earth_tnt_barrel", info => info.TotalEarthTNTBarrel),
    ];

    public static (Label, Func<BoardInfo, int>)[] Totals() =>
        [.. Counted.Select(kind => (new Label(Text).Sized(29, 24), kind.Count))];

    public static Node Build(BoardEditor editor, EditorLevelItems items) => new Node("Footer")
    {
        Well(770, Height + 30).At(0, -9),
        new Node { editor.Totals.Select((total, index) => Total(total.Label, index)) }.At(TotalsAt),
        new Widget { ClipsChildren = true }.Sized(LevelItemsLayout.Width, Height).With(items.Node).At(TotalsAt),
        Help(editor).At(HelpAt),
        Colours(editor).At(HelpAt),
        new Image(Frames.Card.Sprite).Sized(HelpWidth, Height - 12).With(editor.labelLevelSaved.Sized(HelpWidth - 30, 112))
            .At(HelpAt),
    }.At(0, -316);

    /// <summary>
    /// Column and row come from the index, centred on the middle of three rows: index 0 lies at
    /// (-118, 40), index 7 at (0, 0) and index 14 at (118, -40).
    /// </summary>
    private static Node Total(Label label, int index) =>
        new Node { Image.Fitted(Counted[index].Picture, 28).At(-15, 0), label.At(16, 0) }
        .At((index % TotalsInRow - 2) * 59, (1 - index / TotalsInRow) * 40);

    /// <summary>Explains the tool under the pointer, or else the one in hand.</summary>
    private static Node Help(BoardEditor editor)
    {
        var (title, use) = (new Label(Heading with { Size = 20, Align = Align.Start }), new Label(Text));
        // Starts as null, so the first frame fills in the text; after that it is rewritten only
        // when the tool changes.
        EditorTool? shown = null;
        return new Node
        {
            title.Sized(HelpWidth - 20, 28).At(0, 48),
            use.Sized(HelpWidth - 20, 42).At(0, 13),
            new Label(Text with { Color = Palette.Ice }, KeyHelp).Sized(HelpWidth - 20, 42).At(0, -38),
            new FrameStep(() =>
            {
                // A button is matched to its tool by name. With no button under the pointer, or
                // one that is no tool's, the active operation decides.
                var tool = EditorTool.OfButton(PointerRouter.Under?.Name) ?? EditorTool.For(editor.ActiveOperation);
                if (tool != shown)
                    (shown, title.Text, use.Text) =
                        (tool, tool.Title, $"Left: {tool.Left.Description}\nRight: {tool.Right.Description}");
            }),
        };
    }

    private static Node Colours(BoardEditor editor)
    {
        var row = new Row { Gap = 8 }.At(0, 24);
        foreach (var (index, colour) in BoardEditorLevelTokens.TokenSprites.Index())
        {
            var toggle = Tile(colour, 58, 58).Showing(Image.Fitted(colour, 46));
            // The first five start switched on, and the editor's OnStart reads them through
            // SetAvailableTokens as the first set of colours.
            toggle.IsOn = index < BoardEditor.ColoursInLevel;

            // On a click only: loading a level sets these too, and must keep its own order of colours.
            toggle.OnClick += editor.SetAvailableTokens;
            row.Add(toggle);
        }

        // Fills the node that the editor already holds, because ShowHideAvailableTokens tilts that
        // node to show or hide everything in it.
        return editor.AvailableTokens.With(
            new Image(Frames.Card.Sprite).Sized(HelpWidth, Height - 12).Blocking(),
            row,
            TextButton("Any five", editor.ShuffleTokens, 150).At(0, -32));
    }
}
