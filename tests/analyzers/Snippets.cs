/*
 * Turns source text into a compilation and runs one analyzer over it. Compile sets the references
 * and rule severities; AnalyzeAsync takes its result, rejects code that does not compile, and
 * returns the analyzer's diagnostics alone.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tidelark.Analyzers.Tests;

/// <summary>Compiles a few lines against the running framework.</summary>
internal static class Snippets
{
    /// <summary>
    /// The runtime gives its assembly paths as one text, split here at the platform's path
    /// separator.
    /// </summary>
    private static readonly MetadataReference[] Framework =
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path))];

    /// <summary>
    /// Each named rule is raised to an error; with none named, rules keep their default severity.
    /// Building a library spares the snippet a Main.
    /// </summary>
    public static CSharpCompilation Compile(string code, params string[] enabledRules) =>
        CSharpCompilation.Create(
            "Snippet",
            [CSharpSyntaxTree.ParseText(code, new CSharpParseOptions(LanguageVersion.Preview))],
            Framework,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
                .WithSpecificDiagnosticOptions(enabledRules.Select(rule => KeyValuePair.Create(rule, ReportDiagnostic.Error))));

    public static async Task<ImmutableArray<Diagnostic>> AnalyzeAsync(
        CSharpCompilation compilation, DiagnosticAnalyzer analyzer, params AdditionalText[] files)
    {
        // Without this check, a misspelt snippet could pass as one without findings. Warnings are
        // let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return await compilation.WithAnalyzers([analyzer], new AnalyzerOptions([.. files])).GetAnalyzerDiagnosticsAsync();
    }
}
