using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tidelark.Testing;

/// <summary>Gives each <see cref="OptimisedBuildFactAttribute"/> test the trait <c>Build=Optimised</c>.</summary>
public sealed class OptimisedBuildTraitDiscoverer : ITraitDiscoverer
{
    public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) => [new("Build", "Optimised")];
}
