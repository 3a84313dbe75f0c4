/*
 * Reflects over a type once and caches which members carry InjectAttribute, so that
 * Container.Inject can fill the fields and call the methods without searching again. Of climbs
 * through the base types and stops at null or at a type from the engine's own assembly.
 */
using System.Reflection;

namespace Tidelark.Engine;

/// <summary>The marked fields and methods of a type, those of its bases first.</summary>
internal sealed record InjectionPoints((FieldInfo Field, InjectAttribute Mark)[] Fields, MethodInfo[] Methods)
{
    /// <summary>
    /// DeclaredOnly limits each level to its own members; without it, a visible base member would
    /// be listed again for every derived type.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly InjectionPoints None = new([], []);
    private static readonly Dictionary<Type, InjectionPoints> Known = [];

    public static InjectionPoints Of(Type? type)
    {
        // The engine's own components ask for nothing.
        if (type is null || type.Assembly == typeof(InjectionPoints).Assembly)
            return None;
        if (Known.TryGetValue(type, out var points))
            return points;

        var inherited = Of(type.BaseType);
        var fields = type.GetFields(Own).Where(IsMarked).Select(field => (field, field.GetCustomAttribute<InjectAttribute>()!));
        var methods = type.GetMethods(Own).Where(IsMarked);
        return Known[type] = new([.. inherited.Fields, .. fields], [.. inherited.Methods, .. methods]);
    }

    /// <summary>
    /// An unmarked override is not listed again, since the base's entry already reaches it by
    /// virtual dispatch.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
