/*
 * Turns the marks of a sketch into the cells of a level document. Read splits a mark with Grammar
 * into a thing, an optional number and additions. Thing builds a new cell, or Reflection does so
 * for a mirrored mark, and Add then changes that cell for one addition after another. The tables
 * give the sprites and kinds, and their order carries meaning where a position becomes a number. A
 * mark that breaks the rules ends in a FormatException.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Tools;

/// <summary>The mark that stands for one cell in a sketch: a thing, then any number of additions. See docs/levels.md.</summary>
internal static partial class CellMark
{
    /// <summary>
    /// A letter's position gives its sprite number: r is token1 and w is token6. Reordering the
    /// letters would recolour the sketches.
    /// </summary>
    public const string Colours = "rgbypw";
    private const string Hole = "-";
    /// <summary>
    /// Keeps a reflected portal apart from its model: i3 becomes entrance 13. A level that holds
    /// both halves must not also use 11 for a pair of its own if it mirrors portal 1.
    /// </summary>
    private const int MirroredPortalOffset = 10;

    /// <summary>
    /// A new item also needs its letter in Grammar, or Read rejects the mark before this table is
    /// searched.
    /// </summary>
    public static readonly (string Mark, string Name, string Sprite)[] Items =
    [
        ("C", "chest", "chest_closed"), ("Q", "quill", "item_quill"), ("W", "inkwell", "item_inkwell"),
        ("S", "scroll", "item_scroll"), ("F", "lantern", "item_lantern"), ("J", "bell", "item_bell"), ("G", "bag", "bag_gold"),
    ];

    /// <summary>
    /// Ordered by the number after X, from 1: X4 takes index 3, powerup_torch, and the kind
    /// FirstInert + 3.
    /// </summary>
    private static readonly string[] InertSprites = ["hammer", "lighning", "stake", "torch", "wand", "whirlwind"];

    /// <summary>
    /// Revealed is the sprite that an apostrophe puts in place of the first one; null means that
    /// the piece has no second stage.
    /// </summary>
    private static readonly Dictionary<string, (DocumentKind Kind, string Sprite, string? Revealed)> Pieces = new()
    {
        ["B"] = (DocumentKind.Box, "box", null),
        ["R"] = (DocumentKind.Rock, "rock_01", null),
        ["M"] = (DocumentKind.Metal, "metal_01", null),
        ["L"] = (DocumentKind.Lava, "stone_lava", null),
        ["I"] = (DocumentKind.Imp, "imp", null),
        ["D"] = (DocumentKind.Dynamite, "dynamite", null),
        ["O"] = (DocumentKind.Bomb, "bomb", null),
        ["T"] = (DocumentKind.Barrel, "tnt_barrel", null),
        ["E"] = (DocumentKind.Earth, "earth_01", "earth_02"),
        ["N"] = (DocumentKind.Nugget, "earth_01", "earth_gold_nugget"),
        ["Ed"] = (DocumentKind.EarthDynamite, "earth_01", "earth_dynamite"),
        ["Eo"] = (DocumentKind.EarthBomb, "earth_01", "earth_bomb"),
        ["Et"] = (DocumentKind.EarthBarrel, "earth_01", "earth_tnt_barrel"),
    };

    /// <summary>
    /// The thing may be missing, so a lone $ is an ordinary token on gold. Keys and locks take one
    /// digit, so K12 is key 1 in area 2, but portals take all the digits that follow: i12 is
    /// entrance 12, and entrance 1 in area 2 needs another addition between, as in i1!2.
    /// </summary>
    [GeneratedRegex("""^(?:(?<thing>[KP])(?<number>[1-4])|(?<thing>X)(?<number>[1-6])|(?<thing>[ix])(?<number>\d+)"""
        + """|(?<thing>E[dot]|[.rgbypwBRMLIDOTENCQWSFJG@o_={}^v<>]))?(?<additions>[$,&*'!:1-4]*)$""")]
    private static partial Regex Grammar { get; }

    public static string ColourSprite(char colour) => $"token{Colours.IndexOf(colour) + 1}";

    /// <summary>The cell that a mark stands for, or null for a hole.</summary>
    public static DocumentCell? Read(string mark, bool mirrored = false)
    {
        // The grammar does not know the hole, so it must be caught before the match.
        if (mark == Hole)
            return null;

        var match = Grammar.Match(mark);
        if (!match.Success)
            throw new FormatException($"'{mark}' is not a mark");

        var thing = match.Groups["thing"].Value;
        var number = match.Groups["number"].Success ? int.Parse(match.Groups["number"].Value) : 0;
        var cell = mirrored ? Reflection(thing, number) : Thing(thing, number);
        foreach (var addition in match.Groups["additions"].Value)
            Add(cell, addition, thing);

        // Tested after all additions, since these set the trap: R* fails here. The big rock of @
        // passes because its centre is a plain token.
        if (cell.Trap != DocumentTrap.None && cell.Kind != DocumentKind.Plain)
            throw new FormatException($"'{mark}': only a coloured token can be chained or iced");

        return cell;
    }

    /// <summary>
    /// Swaps left and right for cannons and arrows. Keys and locks become plain tokens, because an
    /// area may have just one of each; their additions still apply to the new cell.
    /// </summary>
    private static DocumentCell Reflection(string thing, int number) => thing switch
    {
        "{" => Thing("}"),
        "}" => Thing("{"),
        "<" => Thing(">"),
        ">" => Thing("<"),
        "K" or "P" => Thing("."),
        "i" or "x" => Thing(thing, number + MirroredPortalOffset),
        _ => Thing(thing, number),
    };

    /// <summary>
    /// Keys, locks and inert pieces count up from the first of their kind, so K3 is FirstKey + 2.
    /// The arrow string follows the order of DocumentArrow: &lt; has index 2, which gives Left. A
    /// dot gets the red sprite without FixedColour, so its colour is not held to the level's
    /// palette.
    /// </summary>
    private static DocumentCell Thing(string thing, int number = 0) => thing switch
    {
        "" or "." => new() { Kind = DocumentKind.Plain, Sprite = ColourSprite('r') },
        "@" => new() { Kind = DocumentKind.Plain, Sprite = ColourSprite('r'), Trap = DocumentTrap.BigRock },
        "o" => new(),
        "_" => new() { EmptyAtStart = true },
        "=" => new() { NoSpawn = true },
        "{" => new() { Cannon = DocumentCannon.Left, NoSpawn = true },
        "}" => new() { Cannon = DocumentCannon.Right, NoSpawn = true },
        "^" or "v" or "<" or ">" => new() { Arrow = DocumentArrow.Up + "^v<>".IndexOf(thing[0]), EmptyAtStart = true },
        "i" => new() { Entrance = number, NoSpawn = true },
        "x" => new() { Exit = number },
        "K" => new() { Kind = DocumentKind.FirstKey + (number - 1), Sprite = "key" },
        "P" => new() { Kind = DocumentKind.FirstLock + (number - 1), Sprite = "lock" },
        "X" => new() { Kind = DocumentKind.FirstInert + (number - 1), Sprite = $"powerup_{InertSprites[number - 1]}" },
        _ when Pieces.TryGetValue(thing, out var piece) => new() { Kind = piece.Kind, Sprite = piece.Sprite },
        _ when Colours.Contains(thing[0]) =>
            new() { Kind = DocumentKind.Plain, Sprite = ColourSprite(thing[0]), FixedColour = true },
        _ => new() { Kind = DocumentKind.Item, Sprite = Items.Single(item => item.Mark == thing).Sprite },
    };

    /// <summary>
    /// Additions work from left to right, and a later one overwrites an earlier one that sets the
    /// same property.
    /// </summary>
    private static void Add(DocumentCell cell, char addition, string thing)
    {
        switch (addition)
        {
            case '$':
                cell.Gold = 1;
                break;
            case ',':
                cell.Grass = true;
                break;
            case '!':
                cell.NoSpawn = true;
                break;
            case '&':
                (cell.Trap, cell.TrapSprite) = (DocumentTrap.Chain, "chain");
                break;
            case '*':
                (cell.Trap, cell.TrapSprite) = (DocumentTrap.Ice, "ice_01");
                break;
            // Needs the ice to be there already: r*' gives ice_02, while r'* falls to the next
            // case and throws.
            case '\'' when cell.Trap == DocumentTrap.Ice:
                cell.TrapSprite = "ice_02";
                break;
            case '\'':
                // E' shows earth_02. A thing outside Pieces yields a default entry whose Revealed
                // is null, so it fails in the same way as a piece without a second stage.
                cell.Sprite = Pieces.GetValueOrDefault(thing).Revealed
                    ?? throw new FormatException("only earth and ice can start at their second stage");
                break;
            case >= '1' and <= '4':
                cell.Area = addition - '0';
                break;
        }
    }
}
