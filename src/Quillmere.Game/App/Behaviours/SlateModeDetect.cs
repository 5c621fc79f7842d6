namespace Quillmere.Game;

/// <summary>Marks an object that cares whether a convertible is folded; it does nothing itself.</summary>
public sealed class SlateModeDetect : Behaviour;
