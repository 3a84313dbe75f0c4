/*
 * Tests the list of banned framework members in BannedSymbols.txt against the framework and
 * against the real analyzer. One test resolves each listed name, so that a misspelt entry cannot
 * go unnoticed. The others put a statement into a small class through AnalyzeAsync, run the
 * analyzer on it with the same list, and check the diagnostic or, for an exempted member, its
 * absence.
 */
using System.Globalization;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Tidelark.Analyzers.Tests;

public sealed class BannedSymbolsTests
{
    private static readonly string[] Lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt"));

    // A name that the framework does not have bans nothing, and nothing says so.
    [Fact]
    public void EveryBannedNameIsOneThatTheFrameworkHas()
    {
        // The empty source is enough, since only the references of the compilation are searched
        // for the names.
        var compilation = Snippets.Compile("");
        var names = Lines
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => line.Split(';')[0])
            .ToArray();

        var unknown = names.Where(name => DocumentationCommentId.GetFirstSymbolForDeclarationId(name, compilation) is null).ToArray();

        // With no names at all the check below would pass without testing anything.
        Assert.NotEmpty(names);
        Assert.Empty(unknown);
    }

    /// <summary>
    /// Each name must be written just as in the list. An entry with M: bans one overload and one
    /// with T: a whole type, which is why the three Parallel calls share an entry.
    /// </summary>
    [Theory]
    [InlineData("task.ConfigureAwait(false).GetAwaiter().GetResult()",
        "M:System.Runtime.CompilerServices.ConfiguredValueTaskAwaitable.ConfiguredValueTaskAwaiter.GetResult")]
    [InlineData("_ = value.ConfigureAwait(false).GetAwaiter().GetResult()",
        "M:System.Runtime.CompilerServices.ConfiguredValueTaskAwaitable`1.ConfiguredValueTaskAwaiter.GetResult")]
    [InlineData("new SpinWait().SpinOnce()", "M:System.Threading.SpinWait.SpinOnce")]
    [InlineData("new SpinWait().SpinOnce(10)", "M:System.Threading.SpinWait.SpinOnce(System.Int32)")]
    [InlineData("Parallel.For(0, 2, _ => { })", "T:System.Threading.Tasks.Parallel")]
    [InlineData("Parallel.ForEach([1, 2], _ => { })", "T:System.Threading.Tasks.Parallel")]
    [InlineData("Parallel.Invoke(() => { })", "T:System.Threading.Tasks.Parallel")]
    [InlineData("_ = Guid.NewGuid()", "M:System.Guid.NewGuid")]
    [InlineData("_ = Guid.CreateVersion7()", "M:System.Guid.CreateVersion7")]
    [InlineData("_ = Guid.CreateVersion7(DateTimeOffset.UnixEpoch)", "M:System.Guid.CreateVersion7(System.DateTimeOffset)")]
    [InlineData("_ = RandomNumberGenerator.GetInt32(6)", "T:System.Security.Cryptography.RandomNumberGenerator")]
    [InlineData("RandomNumberGenerator.Fill(new byte[4])", "T:System.Security.Cryptography.RandomNumberGenerator")]
    public async Task ABannedCallFailsTheBuildWithWhatToUseInstead(string statement, string name)
    {
        var found = await AnalyzeAsync(statement, "");

        var diagnostic = Assert.Single(found);
        // The semicolon in the prefix keeps SpinOnce from also matching SpinOnce(System.Int32),
        // and Single fails if the entry is missing or listed twice. The slice starts one past the
        // name to leave the semicolon out.
        var reason = Lines.Single(line => line.StartsWith(name + ";", StringComparison.Ordinal))[(name.Length + 1)..];
        Assert.Equal("RS0030", diagnostic.Id);
        Assert.EndsWith(": " + reason, diagnostic.GetMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    [Fact]
    public async Task AMemberWhereRealChanceIsTheJobSaysSo()
    {
        const string Exemption = """[SuppressMessage("ApiDesign", "RS0030", Justification = "An identity.")]""";

        Assert.Empty(await AnalyzeAsync("_ = Guid.NewGuid()", Exemption));
    }

    private static Task<System.Collections.Immutable.ImmutableArray<Diagnostic>> AnalyzeAsync(string statement, string attribute)
    {
        // The statement goes in without its semicolon, and may use the parameters task and value.
        // With two dollar signs only doubled braces are filled in, so the single ones stay as C#
        // braces.
        var compilation = Snippets.Compile(
            $$"""
            using System;
            using System.Diagnostics.CodeAnalysis;
            using System.Security.Cryptography;
            using System.Threading;
            using System.Threading.Tasks;

            internal static class Sample
            {
                {{attribute}}
                public static void Run(ValueTask task, ValueTask<int> value)
                {
                    {{statement}};
                }
            }
            """);
        return Snippets.AnalyzeAsync(compilation, BannedApiAnalyzer.Value, new ListFile(string.Join('\n', Lines)));
    }

    /// <summary>The analyzer that the build runs with the list, from its package.</summary>
    private static readonly Lazy<DiagnosticAnalyzer> BannedApiAnalyzer = new(() =>
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "BannedApiAnalyzers");
        // Loaded first, as the C# analyzer's assembly builds on this one.
        Assembly.LoadFrom(Path.Combine(folder, "Microsoft.CodeAnalysis.BannedApiAnalyzers.dll"));
        var analyzers = Assembly.LoadFrom(Path.Combine(folder, "Microsoft.CodeAnalysis.CSharp.BannedApiAnalyzers.dll"));
        var type = analyzers.GetTypes().Single(type => type.Name == "CSharpSymbolIsBannedAnalyzer");
        return (DiagnosticAnalyzer)Activator.CreateInstance(type)!;
    });

    private sealed class ListFile(string text) : AdditionalText
    {
        /// <summary>
        /// The analyzer picks its list out of the additional files by this file name; under another
        /// name it would find no bans and report nothing.
        /// </summary>
        public override string Path => "BannedSymbols.txt";

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
