namespace Quillmere.Game;

public enum BoardStatus
{
    bsEditing,

    /// <summary>Before play. The editor's board stays here.</summary>
    bsShowing,
    bsPlaying,

    /// <summary>Won: cascades finish and leftover power-ups go off, but input no longer acts.</summary>
    bsCompletedWaitFinish,
    bsCompleted,

    /// <summary>Fading out.</summary>
    bsNotCompleted,
}
