/*
 * Follows level sketches into the JSON documents the game reads. The shipped sketches must
 * reproduce the shipped files, small ones must give exact keys and values, and bad lines or
 * planted faults must be reported. LevelSketch compiles, LevelDocument reads a result back and
 * LevelChecker returns the problems it finds.
 */
namespace Quillmere.Game.Tests;

public class LevelSketchTests
{
    [Fact]
    public void Every_sketch_agrees_with_its_shipped_documents_and_passes_the_checker()
    {
        var documents = SketchFile.All.SelectMany(file => file.Compile()).ToList();

        // The loop below goes only from sketches to files; the equal counts expose a shipped level
        // that has no sketch.
        Assert.Equal(Content.List("levels", "*.txt").Count(), documents.Count);
        Assert.All(documents, document =>
        {
            Assert.True(File.ReadAllText(Content.PathOf(document.Path)) == document.Json, $"{document.Path} is out of date");
            Assert.Empty(LevelChecker.Check(document.Json).Select(problem => $"{document.Path}: {problem}"));
        });
    }

    [Fact]
    public void A_document_has_the_keys_and_numbers_that_the_game_reads()
    {
        var json = LevelSketch.Document("goals gold b 7", "items chest 2", "- b*'$2");

        // Compared as raw text, so the order of the keys counts too.
        Assert.StartsWith(
            """{"BoardTabsCenter":[{"Coluna":2,"EmptyAtStart":false,"Linha":1,"NoSpawn":false,"BoardTabNavigator":0,"""
            + """
              "PresoPattern":2,"TipoToken":1,"Token":"token3","Obstacle":"ice_02","TokenSpecial":1,"Locked":2,"Grass":false,
              "BoardTabCannon":0,"TokenFixo":true,"PortalIN":-1,"PortalOUT":-1}],"BoardTabsUp":[],"BoardTabsDown":[],
              """.ReplaceLineEndings(""),
            json);
        // The goal written without a number comes out as 1, while b keeps its 7.
        Assert.Contains("""},"GoldTile":{"Qtde":1,"spriteId":""},""", json);
        Assert.Contains("""},"Token3":{"Qtde":7,"spriteId":"token3"},""", json);
        Assert.EndsWith("""}},"LevelItems":{"Items":[{"Item":"chest_closed","Qtde":2}]}}""", json);
    }

    [Fact]
    public void A_folded_row_is_centred_turns_its_cannon_round_and_differs_by_difficulty()
    {
        // Four cells are written and mirrored about the last, which makes seven in columns 4 to
        // 10. The cannon at 4 thus returns at 10, facing left. The box marked "/" and its mirror
        // image exist only in the expert version: 3 boxes against 1.
        var sketch = LevelSketch.Parse("goals box\nboard center fold\n} = /B B");
        var expert = LevelDocument.Parse(sketch.Expert);

        Assert.Equal(
            [(4, DocumentCannon.Right), (10, DocumentCannon.Left)],
            expert.Cells.Where(cell => cell.Cannon != DocumentCannon.None).Select(cell => (cell.Column, cell.Cannon)));
        Assert.Equal(3, expert.Objectives["Box"].Qtde);
        Assert.Equal(1, LevelDocument.Parse(sketch.Casual).Objectives["Box"].Qtde);
    }

    [Theory]
    [InlineData("B&")]
    [InlineData("R'")]
    [InlineData("move 30")]
    [InlineData("board middle")]
    public void A_slip_of_the_pen_is_reported_with_its_line(string line) =>
        Assert.StartsWith("line 2:", Assert.Throws<FormatException>(() => LevelSketch.Document(". . .", line)).Message);

    [Theory]
    [InlineData(99, "more than the level holds", "goals box 2", "B . . . .")]
    [InlineData(99, "more than the level holds", "goals lava", "L . . . .")]
    [InlineData(99, "refills these cells: center (3, 5)", ". - - - .", ". . . . .")]
    [InlineData(99, "cannot reach a bottom", "items bell 1", "} = . . .")]
    [InlineData(99, "a key that cannot reach", "K1:2 P1 K2:1 P2 .")]
    [InlineData(99, "cycle", "put 1 1 x1", "i1 . . . .")]
    [InlineData(99, "no arrow back", "put 9 9 v")]
    [InlineData(99, "big rock", ". o o o .", ". o @ o .", ". o o B .")]
    [InlineData(30, "ice before level 31", "* . . . .")]
    [InlineData(7, "the help needs a chain", "& . . . .")]
    public void The_checker_finds_a_planted_fault(int level, string expected, params string[] lines)
    {
        // Each case appends its lines to this sound level. Assert.Single then demands exactly one
        // problem, so a new case must not break a second rule by accident.
        string[] sound = ["goals gold", ". . . . .", ". . $ . .", ". . . . ."];
        var json = LevelSketch.Parse(string.Join('\n', [.. sound, .. lines]), level).Casual;

        Assert.Contains(expected, Assert.Single(LevelChecker.Check(json)));
    }
}
