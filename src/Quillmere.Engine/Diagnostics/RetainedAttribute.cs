namespace Quillmere.Engine;

/// <summary>
/// Marks a class whose statics are caches of the shipped content. A new headless host starts with fresh statics
/// everywhere else.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RetainedAttribute : Attribute;
