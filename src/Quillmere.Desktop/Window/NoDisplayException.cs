/*
 * Carries SDL's reason to Play, which prints it and returns 1.
 */
namespace Quillmere.Desktop;

public sealed class NoDisplayException(string? reason)
    : Exception($"Quillmere 2 needs a display, and could not open a window: {reason}");
