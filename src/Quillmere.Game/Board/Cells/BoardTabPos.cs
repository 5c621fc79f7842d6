namespace Quillmere.Game;

/// <summary>The nine places of the sub-boards.</summary>
public enum BoardTabPos
{
    TabsCenter,
    TabsUp,
    TabsDown,
    TabsLeft,
    TabsRight,
    TabsUpLeft,
    TabsUpRight,
    TabsDownLeft,
    TabsDownRight,
}

/// <summary>A cell's arrow to a neighbouring sub-board.</summary>
public enum BoardTabNavigator
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The side from which a sub-board slides into view.</summary>
public enum ChangeBoardAnimDirection
{
    Up,
    Left,
    Right,
    Down,
}

/// <summary>The way that a cell's cannon faces.</summary>
public enum BoardTabCannon
{
    None,
    Left,
    Right,
}
