namespace Quillmere.Game;

/// <summary>Marks a building.</summary>
public sealed class Building : Behaviour;
