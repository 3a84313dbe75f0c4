using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Tidelark.Testing;

/// <summary>A test of what only the optimised build shows, such as a frame that allocates nothing.</summary>
/// <remarks>
/// A debug build allocates where the players' build doesn't: it compiles an async method's state machine as a class, and the
/// compiler and the runtime leave out the optimisations that keep values off the heap. There such a test is skipped with that
/// reason. One <c>dotnet test</c> builds every project in one configuration, so the game's is the one that this assembly and
/// the engine were built in. The trait <c>Build=Optimised</c> picks these tests out, for running them in Release.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
[TraitDiscoverer("Tidelark.Testing.OptimisedBuildTraitDiscoverer", "Tidelark.Testing")]
public sealed class OptimisedBuildFactAttribute : FactAttribute, ITraitAttribute
{
    public const string Reason =
        "Needs an optimised build, as a debug build allocates where the players' build doesn't: dotnet test -c Release";

    public OptimisedBuildFactAttribute()
    {
        if (!IsOptimised)
            Skip = Reason;
    }

    public static bool IsOptimised { get; } =
        !IsDebugBuild(typeof(OptimisedBuildFactAttribute).Assembly) && !IsDebugBuild(typeof(Clock).Assembly);

    private static bool IsDebugBuild(Assembly assembly) =>
        assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled ?? false;
}
