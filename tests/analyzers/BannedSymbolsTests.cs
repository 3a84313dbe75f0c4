using Microsoft.CodeAnalysis;

namespace Tidelark.Analyzers.Tests;

public sealed class BannedSymbolsTests
{
    // A name that the framework does not have bans nothing, and nothing says so.
    [Fact]
    public void EveryBannedNameIsOneThatTheFrameworkHas()
    {
        var compilation = Snippets.Compile("");
        var names = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(';')[0])
            .ToArray();

        var unknown = names.Where(name => DocumentationCommentId.GetFirstSymbolForDeclarationId(name, compilation) is null).ToArray();

        Assert.NotEmpty(names);
        Assert.Empty(unknown);
    }
}
