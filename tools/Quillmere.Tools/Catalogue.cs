namespace Quillmere.Tools;

internal static class Catalogue
{
    /// <summary>One of each class in the tools that derives from <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
