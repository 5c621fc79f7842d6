/*
 * Holds the palette as data: each entry ties an operation to a button name, a title, a picture and
 * the brushes for the left and right mouse buttons. PaletteLayout draws Groups in the order given
 * here, passes a pressed tile's Button to the editor, and lights the tile whose Operation is
 * active. Both values therefore have to be unique across all the groups, since the lookups below
 * stop at the first match. The private factories cover tools that share a pattern, while the rest
 * name their two brushes directly.
 */
using Op = Quillmere.Game.EditorOperation;

namespace Quillmere.Game;

/// <summary>A tool of the palette: its button's name, its title and picture, and what each mouse button does with it.</summary>
public sealed record EditorTool(EditorOperation Operation, string Button, string Title, string Picture, Brush Left, Brush Right)
{
    /// <summary>The palette, in its groups.</summary>
    public static readonly (string Heading, EditorTool[] Tools)[] Groups =
    [
        ("Cells",
        [
            new(Op.CreateTab, "btTab", "Cell", "b9", Brush.BareCell, Brush.Hole),
            new(Op.Token, "btToken", "Gem", "token1", Brush.Gem, Brush.Nothing),
            new(Op.NoSpawn, "btNoSpawn", "No spawn", "mark_invalid", Brush.FlipNoSpawn, Brush.ClearNoSpawn),
            new(Op.EmptyAtStart, "btEmpty", "Empty at start", "mark_selected", Brush.FlipEmpty, Brush.ClearEmpty),
        ]),
        ("Under and over gems",
        [
            new(Op.Gold, "btGold", "Golden tile", "golden_tile", Brush.FlipGold, Brush.ClearGold),
            new(Op.Grass, "btGrass", "Grass", "grass", Brush.FlipGrass, Brush.Erase),
            new(Op.Chain, "btChain", "Chained gem", "chain", Brush.Trapped(TabObstacle.Chain), Brush.Unchain),
            new(Op.Ice, "btIce", "Frozen gem", "ice_01", Brush.Trapped(TabObstacle.Ice), Brush.CrackIce),
        ]),
        ("Obstacles and keys",
        [
            Piece(Op.Box, "btBox", "Crate", "box", TipoToken.Box),
            Piece(Op.Rock, "btRock", "Rock", "rock_01", TipoToken.Rock),
            Piece(Op.Metal, "btMetal", "Metal", "metal_01", TipoToken.Metal),
            Piece(Op.StoneLava, "btStoneLava", "Lava stone", "stone_lava", TipoToken.StoneLava),
            Piece(Op.Imp, "btImp", "Imp", "imp", TipoToken.Imp),
            new(Op.Bigrock, "btBigRock", "Big rock", "bigrock_09", Brush.BigRock, Brush.EraseBigRock),
            new(Op.Key, "btKey", "Key", "key", Brush.NextKey, Brush.Erase),
            new(Op.Lock, "btLock", "Lock", "lock", Brush.NextLock, Brush.Erase),
        ]),
        ("Earth and explosives",
        [
            Earth(Op.Earth, "btEarth", "Earth", "earth_02", TipoToken.Earth),
            Earth(Op.Earth_Dynamite, "btEarthDynamite", "Earth with dynamite", "earth_dynamite", TipoToken.EarthDynamite),
            Earth(Op.Earth_Bomb, "btEarthBomb", "Earth with a bomb", "earth_bomb", TipoToken.EarthBomb),
            Earth(Op.Earth_TNTBarrel, "btEarthTNTBarrel", "Earth with a barrel", "earth_tnt_barrel", TipoToken.EarthTNTBarrel),
            Earth(Op.EarthGoldNugget, "btEarthGoldNugget", "Earth with a nugget", "earth_gold_nugget", TipoToken.EarthGoldNugget),
            Piece(Op.PowerUp_Dynamite, "btPowerUpDynamite", "Dynamite", "dynamite", TipoToken.PowerUp_Dynamite),
            Piece(Op.PowerUp_Bomb, "btPowerUpBomb", "Bomb", "bomb", TipoToken.PowerUp_Bomb),
            Piece(Op.PowerUp_TNTBarrel, "btPowerUpTNTBarrel", "TNT barrel", "tnt_barrel", TipoToken.PowerUp_TNTBarrel),
        ]),
        ("Ways through",
        [
            new(Op.PortalIN, "btPortalIN", "Portal entrance", "portal_in", Brush.Entrance, Brush.ClearPortals),
            new(Op.PortalOUT, "btPortalOUT", "Portal exit", "portal_out", Brush.Exit, Brush.ClearPortals),
            new(Op.Cannon, "btCannon", "Cannon", "cannon", Brush.Cannon, Brush.ClearCannon),
            new(Op.LevelItem, "btLevelItems", "Level item", "chest_closed", Brush.Item, Brush.RemoveToken),
            Arrow(Op.NavigateLeft, BoardTabNavigator.Left, "nav_arrow_left"),
            Arrow(Op.NavigateUp, BoardTabNavigator.Up, "nav_arrow_up"),
            Arrow(Op.NavigateDown, BoardTabNavigator.Down, "nav_arrow_down"),
            Arrow(Op.NavigateRight, BoardTabNavigator.Right, "nav_arrow_right"),
        ]),
        ("Inert pieces",
        [
            Piece(Op.PowerUpHammer, "btPowerUpHammer", "Hammer", "powerup_hammer", TipoToken.PowerUpHammer),
            Piece(Op.PowerUpLightning, "btPowerUpLighning", "Lightning", "powerup_lighning", TipoToken.PowerUpLightning),
            Piece(Op.PowerUpStake, "btPowerUpStake", "Stake", "powerup_stake", TipoToken.PowerUpStake),
            Piece(Op.PowerUpTorch, "btPowerUpTorch", "Torch", "powerup_torch", TipoToken.PowerUpTorch),
            Piece(Op.PowerUpWand, "btPowerUpWand", "Wand", "powerup_wand", TipoToken.PowerUpWand),
            Piece(Op.PowerUpWhirlwind, "btPowerUpWhirlwind", "Whirlwind", "powerup_whirlwind", TipoToken.PowerUpWhirlwind),
        ]),
    ];

    /// <summary>
    /// Flattens the groups in palette order. The sequence is lazy, so each lookup walks Groups
    /// again and no second list has to be kept in step.
    /// </summary>
    public static IEnumerable<EditorTool> All => Groups.SelectMany(group => group.Tools);

    /// <summary>
    /// Expects a tool for the operation and throws InvalidOperationException if there is none, so
    /// an operation passed here needs an entry in Groups.
    /// </summary>
    public static EditorTool For(EditorOperation operation) => All.First(tool => tool.Operation == operation);

    /// <summary>
    /// Returns null for a null or unknown name, so the caller has to handle a button that is not a
    /// tool. The comparison is exact, including case.
    /// </summary>
    public static EditorTool? OfButton(string? name) => All.FirstOrDefault(tool => tool.Button == name);

    /// <summary>
    /// For a tool that places one kind of token with the left button. The right button uses Erase,
    /// which takes the token and the grass but leaves the cell visible, along with its golden tile
    /// and arrow.
    /// </summary>
    private static EditorTool Piece(Op operation, string button, string title, string picture, TipoToken kind) =>
        new(operation, button, title, picture, Brush.Piece(kind), Brush.Erase);

    /// <summary>
    /// The revealed sprite serves twice: as the picture on the button, and as what the right button
    /// turns intact earth into. With "earth_bomb", the left button places EarthBomb, and a right
    /// click on a token showing "earth_01" passes "earth_bomb" to TrocaTipo. A right click on a
    /// token with another sprite removes it.
    /// </summary>
    private static EditorTool Earth(Op operation, string button, string title, string revealed, TipoToken kind) =>
        new(operation, button, title, revealed, Brush.Piece(kind), Brush.CrackEarth(revealed));

    /// <summary>
    /// The button name and the title are built from the enum member's name, so Left gives
    /// "NavigateLeft" and "Arrow: Left". Renaming a member of BoardTabNavigator would change both.
    /// The right button clears whatever arrow the cell has, not just one of this direction.
    /// </summary>
    private static EditorTool Arrow(Op operation, BoardTabNavigator direction, string picture) =>
        new(operation, $"Navigate{direction}", $"Arrow: {direction}", picture, Brush.Arrow(direction), Brush.ClearArrow);
}
