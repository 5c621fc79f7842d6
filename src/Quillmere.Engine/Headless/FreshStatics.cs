using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>
/// Makes an assembly's statics as they were before any game ran: a field that can be written gets its first value back,
/// and a read-only collection that began empty is emptied. Classes marked <see cref="RetainedAttribute"/> are left alone.
/// </summary>
[Retained]
public static class FreshStatics
{
    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    public static void Restore(Assembly assembly)
    {
        if (Resets.TryGetValue(assembly, out var resets))
            resets.ForEach(reset => reset());
        else
            Resets[assembly] = [.. assembly.GetTypes().Where(HoldsRunState).SelectMany(ResetsOf)];
    }

    private static bool HoldsRunState(Type type) =>
        !type.IsEnum && !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        && !type.IsDefined(typeof(RetainedAttribute)) && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && (type.DeclaringType == null || HoldsRunState(type.DeclaringType));

    private static IEnumerable<Action> ResetsOf(Type type)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral))
        {
            var first = field.GetValue(null);
            if (!field.IsInitOnly)
                yield return () => field.SetValue(null, first);

            var beganEmpty = first is IEnumerable items && !items.Cast<object>().Any();
            if (beganEmpty && first!.GetType().GetMethod("Clear", []) is { IsStatic: false } clear)
                yield return () => clear.Invoke(first, null);
        }
    }
}
