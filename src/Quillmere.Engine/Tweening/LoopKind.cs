namespace Quillmere.Engine;

public enum LoopKind
{
    Restart,

    /// <summary>Each loop reverses the last, so two loops are there and back.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
