namespace Quillmere.Engine;

/// <summary>A nine-slice picture with the space that its contents keep from its edge.</summary>
public sealed record Frame(string Sprite, Vector2 Padding);
