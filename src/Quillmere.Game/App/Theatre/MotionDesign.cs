/*
 * Describes a cut-out's endless motion; the kind decides which other values are read.
 */
namespace Quillmere.Game;

public enum MotionKind
{
    Spin,
    Sway,
    Bob,
    Drift,
    Flicker,
    Flap,
    Smoke,
    Sparkle,
}

public sealed record MotionDesign(
    MotionKind Kind, float Speed, float Amount, Vector2 By, float From, float To, Vector2 Area, float Period = 1);
