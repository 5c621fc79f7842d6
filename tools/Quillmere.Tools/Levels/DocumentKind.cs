namespace Quillmere.Tools;

/// <summary>The numbers by which a level file names what stands on a cell.</summary>
public enum DocumentKind
{
    None = 0,
    Plain = 1,
    Rock = 2,
    Box = 3,
    Imp = 4,
    Item = 5,
    FirstKey = 6,
    FirstLock = 10,
    Dynamite = 14,
    Bomb = 15,
    Barrel = 16,
    FirstRockPiece = 17,
    FirstInert = 25,
    Metal = 31,
    Lava = 32,
    Earth = 33,
    Nugget = 34,
    EarthBomb = 35,
    EarthBarrel = 36,
    EarthDynamite = 37,
}

public enum DocumentTrap { None, Chain, Ice, BigRock }

public enum DocumentArrow { None, Up, Down, Left, Right }

public enum DocumentCannon { None, Left, Right }
