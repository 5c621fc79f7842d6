namespace Quillmere.Game;

public sealed class LevelRankingInfo
{
    /// <summary>Empty for a computer rival.</summary>
    public string GUID = "";

    public string Name = "";
    public int Score;
}
