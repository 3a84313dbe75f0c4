using System.Reflection;

namespace Tidelark.Engine;

internal static class Hooks
{
    public const int BroadcastCount = (int)Hook.Quit + 1;

    private static readonly Dictionary<Type, Hook[]> Overridden = [];

    public static bool IsPerFrame(this Hook hook) => hook <= Hook.PreRender;

    /// <summary>The broadcast hooks that a component type overrides, so that the loop calls no empty ones.</summary>
    public static Hook[] Of(Type type) => Overridden.TryGetValue(type, out var hooks) ? hooks : Overridden[type] = Find(type);

    // Apart from Of, because a lambda's captures are made on entry to the method that declares them, even on the path
    // that never reaches it: components are switched on and off in the middle of play.
    private static Hook[] Find(Type type) =>
        [.. Enum.GetValues<Hook>().Take(BroadcastCount).Where(hook => Overrides(type, hook))];

    private static bool Overrides(Type type, Hook hook)
    {
        Type[] parameters = hook is Hook.Pause or Hook.Focus ? [typeof(bool)] : [];
        var method = type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method?.DeclaringType != typeof(Component);
    }
}
