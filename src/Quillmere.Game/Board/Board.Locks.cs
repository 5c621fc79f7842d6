namespace Quillmere.Game;

// A level may hide up to four areas, each behind a lock that the key of its number opens.
public sealed partial class Board
{
    private const int LockAreas = 4;

    public Token? Key1 => Keys[0];

    public Token? Key2 => Keys[1];

    public Token? Key3 => Keys[2];

    public Token? Key4 => Keys[3];

    public Token? Lock1 => Locks[0];

    public Token? Lock2 => Locks[1];

    public Token? Lock3 => Locks[2];

    public Token? Lock4 => Locks[3];

    public ref bool Key1Locked => ref ClosedAreas[0];

    public ref bool Key2Locked => ref ClosedAreas[1];

    public ref bool Key3Locked => ref ClosedAreas[2];

    public ref bool Key4Locked => ref ClosedAreas[3];

    // Keys, locks and their areas, each at its number less one.
    internal Token?[] Keys { get; } = new Token?[LockAreas];

    internal Token?[] Locks { get; } = new Token?[LockAreas];

    internal bool[] ClosedAreas { get; } = new bool[LockAreas];
}
