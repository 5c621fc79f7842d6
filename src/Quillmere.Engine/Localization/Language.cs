namespace Quillmere.Engine;

/// <summary>A language by its name, its folder under "content/text" and its two-letter code in the operating system.</summary>
public sealed record Language(string Name, string Folder, string SystemCode);
