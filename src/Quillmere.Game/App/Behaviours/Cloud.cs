namespace Quillmere.Game;

/// <summary>Drifts to the right, and comes round again.</summary>
public sealed class Cloud : Behaviour
{
    /// <summary>Tenths of a unit a second.</summary>
    public float Speed { get; init; } = 100;

    public int LeftX { get; init; }

    public int RightX { get; init; }

    public bool StartRandom { get; init; }

    protected override void OnStart()
    {
        if (StartRandom)
            Node.X = Dice.Range(LeftX, RightX);
    }

    protected override void OnFrame()
    {
        Node.X += Speed / 10 * Time.Delta;
        if (Node.X > RightX)
            Node.X = LeftX;
    }
}
