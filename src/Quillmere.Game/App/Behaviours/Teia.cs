namespace Quillmere.Game;

/// <summary>Marks a cobweb.</summary>
public sealed class Teia : Behaviour;
