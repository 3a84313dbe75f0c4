using System.Reflection;

namespace Tidelark.Engine;

internal static class Hooks
{
    public const int BroadcastCount = (int)Hook.Quit + 1;

    private static readonly Dictionary<Type, Hook[]> Overridden = [];

    public static bool IsPerFrame(this Hook hook) => hook <= Hook.PreRender;

    /// <summary>The broadcast hooks that a component type overrides, so that the loop calls no empty ones.</summary>
    public static Hook[] Of(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = [.. Enum.GetValues<Hook>().Take(BroadcastCount).Where(hook => Overrides(type, hook))];
        return hooks;
    }

    private static bool Overrides(Type type, Hook hook)
    {
        Type[] parameters = hook is Hook.Pause or Hook.Focus ? [typeof(bool)] : [];
        var method = type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        return method?.DeclaringType != typeof(Component);
    }
}
