namespace Quillmere.Game;

/// <summary>The angle of each joint in degrees, for a figure that faces right. A limb at 0 hangs down.</summary>
/// <param name="Arm">The front arm, which holds the tool.</param>
/// <param name="Tool">The tool against the ground, whatever the arm does.</param>
/// <param name="BackArm">The free arm.</param>
/// <param name="Head">Above 0 looks up.</param>
/// <param name="Lean">Below 0 leans forward.</param>
/// <param name="Stride">The front leg; the other mirrors it.</param>
public readonly record struct Stance(
    float Arm = 0, float Tool = 0, float BackArm = 0, float Head = 0, float Lean = 0, float Stride = 0);

/// <summary>A short piece of acting: a stance for each fraction of its length, and what happens at which fractions.</summary>
public sealed record Act(float Seconds, Func<float, Stance> StanceAt, params (float At, Action Happen)[] Cues);
