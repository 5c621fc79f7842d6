namespace Quillmere.Game;

/// <summary>The kind of a token. Level files store these numbers.</summary>
public enum TipoToken
{
    NoToken,

    /// <summary>A plain coloured gem, the only kind that matches.</summary>
    Token,
    Rock,
    Box,
    Imp,
    LevelItem,
    Key1,
    Key2,
    Key3,
    Key4,
    Lock1,
    Lock2,
    Lock3,
    Lock4,
    PowerUp_Dynamite,
    PowerUp_Bomb,
    PowerUp_TNTBarrel,

    // The pieces round a big rock, in reading order.
    Bigrock_01,
    Bigrock_02,
    Bigrock_03,
    Bigrock_04,
    Bigrock_05,
    Bigrock_06,
    Bigrock_07,
    Bigrock_08,

    // Inert pieces: they fall and can be swapped, but never match.
    PowerUpHammer,
    PowerUpLightning,
    PowerUpStake,
    PowerUpTorch,
    PowerUpWand,
    PowerUpWhirlwind,

    Metal,
    StoneLava,
    Earth,
    EarthGoldNugget,
    EarthBomb,
    EarthTNTBarrel,
    EarthDynamite,
}

/// <summary>A trap that holds a token and takes the hits meant for it.</summary>
public enum TabObstacle
{
    None,
    Chain,
    Ice,
    BigRock,
}
