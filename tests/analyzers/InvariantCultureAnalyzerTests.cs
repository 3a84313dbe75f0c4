/*
 * Runs InvariantCultureAnalyzer over one-expression programs and compares the ids it reports with
 * those expected. Snippets compiles the source with the named rules switched on, then analyses it.
 * The rows cover interpolated text for TL0001 and parsing for TL0002, and the last test names no
 * rule at all.
 */
namespace Tidelark.Analyzers.Tests;

public sealed class InvariantCultureAnalyzerTests
{
    [Theory]
    [InlineData("$\"{1.5}\"", "TL0001")]
    [InlineData("$\"row {count}\"", "TL0001")]
    [InlineData("$\"{(double?)1.5}\"", "TL0001")]
    [InlineData("$\"{DateTime.UnixEpoch:s}\"", "TL0001")]
    [InlineData("$\"{day} {'c'} {Guid.Empty} {\"text\"} {true}\"", "")]
    [InlineData("string.Create(CultureInfo.InvariantCulture, $\"{1.5} {count}\")", "")]
    [InlineData("FormattableString.Invariant($\"{1.5}\")", "")]
    [InlineData("(FormattableString)$\"{1.5}\"", "")]
    [InlineData("int.TryParse(\"1\", out _)", "TL0002")]
    [InlineData("double.Parse(\"1.5\")", "TL0002")]
    [InlineData("DateTime.TryParse(\"2020-01-01\", out _)", "TL0002")]
    [InlineData("int.TryParse(\"1\", CultureInfo.InvariantCulture, out _)", "")]
    [InlineData("double.Parse(\"1.5\", NumberStyles.Float, CultureInfo.InvariantCulture)", "")]
    [InlineData("bool.TryParse(\"true\", out _) || Enum.TryParse<DayOfWeek>(\"Monday\", out _)", "")]
    public async Task FindsWhatTheCurrentCultureWouldChange(string expression, string expected)
    {
        // The doubled dollar sign keeps the snippet's single braces as text and fills in only the
        // double ones. Returning object lets expressions of different types share one method.
        var compilation = Snippets.Compile(
            $$"""
            using System;
            using System.Globalization;

            internal static class Sample
            {
                public static object Value(int count, DayOfWeek day) => {{expression}};
            }
            """,
            "TL0001", "TL0002");

        var found = await Snippets.AnalyzeAsync(compilation, new InvariantCultureAnalyzer());

        // Joining the ids checks their number too: two findings would give "TL0001 TL0001" and
        // fail.
        Assert.Equal(expected, string.Join(' ', found.Select(diagnostic => diagnostic.Id)));
    }

    [Fact]
    public async Task StaysSilentUntilAFolderAsksForIt()
    {
        // The same expression yields TL0001 above, so the silence here comes from naming no rule.
        var compilation = Snippets.Compile("internal static class Sample { public static string Value() => $\"{1.5}\"; }");

        Assert.Empty(await Snippets.AnalyzeAsync(compilation, new InvariantCultureAnalyzer()));
    }
}
