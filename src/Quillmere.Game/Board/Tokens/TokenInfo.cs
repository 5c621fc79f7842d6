using static Quillmere.Game.TipoToken;

namespace Quillmere.Game;

/// <summary>What follows from a token's kind.</summary>
public sealed class TokenInfo
{
    internal const string IntactEarth = "earth_01";

    /// <summary>Whether the kind can fall.</summary>
    public bool PodeCair { get; set => Board.Stir(ref field, value); } = true;

    /// <summary>Whether the kind can never be selected.</summary>
    public bool NaoPodeSelecionar { get; private set => Board.Stir(ref field, value); }

    public TipoToken TipoToken { get; private set => Board.Stir(ref field, value); }

    /// <summary>The sprite's name; empty where a colour is still to be drawn.</summary>
    public string TokenSprite { get; set; } = "";

    public bool IsPlain => TipoToken == TipoToken.Token;

    public bool IsOnboardPowerUp => TipoToken is >= PowerUp_Dynamite and <= PowerUp_TNTBarrel;

    public bool isKey => TipoToken is >= Key1 and <= Key4;

    public bool isLock => TipoToken is >= Lock1 and <= Lock4;

    public bool IsLevelItem => TipoToken == LevelItem;

    public bool IsBigRock => TipoToken is >= Bigrock_01 and <= Bigrock_08;

    public bool IsEarth => TipoToken is >= Earth and <= EarthDynamite;

    /// <summary>Whether its cell breaks it stage by stage, so that no hit kills it outright.</summary>
    public bool BreaksInStages => TipoToken is Rock or TipoToken.Box or Metal || IsBigRock || IsEarth;

    /// <summary>The number of a key or lock, less one.</summary>
    internal int LockIndex => TipoToken - (isKey ? Key1 : Lock1);

    /// <summary>The sprite of an earth once its crust is off.</summary>
    internal string RevealedEarth => RevealedEarthOf(TipoToken);

    private static string RevealedEarthOf(TipoToken tipo) => tipo switch
    {
        EarthGoldNugget => "earth_gold_nugget",
        EarthBomb => "earth_bomb",
        EarthTNTBarrel => "earth_tnt_barrel",
        EarthDynamite => "earth_dynamite",
        _ => "earth_02",
    };

    private static readonly string[] EarthStages =
        [IntactEarth, .. new[] { Earth, EarthGoldNugget, EarthBomb, EarthTNTBarrel, EarthDynamite }.Select(RevealedEarthOf)];

    /// <summary>Whether an earth can show that sprite. The editor cracks an earth of any kind to any kind's stage.</summary>
    internal static bool IsEarthStage(string name) => EarthStages.Contains(name);

    public void Configure(TipoToken tipo)
    {
        TipoToken = tipo;
        NaoPodeSelecionar = IsEarth;
        PodeCair = !(tipo is Rock or TipoToken.Box or Imp or Metal or StoneLava || isLock || IsBigRock);
        TokenSprite = tipo switch
        {
            Rock => "rock_01",
            TipoToken.Box => "box",
            Imp => "imp",
            PowerUp_Dynamite => "dynamite",
            PowerUp_Bomb => "bomb",
            PowerUp_TNTBarrel => "tnt_barrel",
            PowerUpHammer => "powerup_hammer",
            PowerUpLightning => "powerup_lighning",
            PowerUpStake => "powerup_stake",
            PowerUpTorch => "powerup_torch",
            PowerUpWand => "powerup_wand",
            PowerUpWhirlwind => "powerup_whirlwind",
            Metal => "metal_01",
            StoneLava => "stone_lava",
            _ when isKey => "key",
            _ when isLock => "lock",
            _ when IsBigRock => BigRockSprite(stage: 1),
            _ when IsEarth => IntactEarth,
            _ => "",
        };
        if (IsOnboardPowerUp && LevelInterface.instance is { } levelInterface)
            levelInterface.TemBonusPowerUp = 1;
    }

    internal string BigRockSprite(int stage) => $"bigrock_0{TipoToken - Bigrock_01 + 1}_{stage}";
}
