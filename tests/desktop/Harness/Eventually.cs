/*
 * Polls a condition until it holds, and fails the test once Patience runs out.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tidelark.Desktop.Tests;

/// <summary>Waits for something that another process does in its own time.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The compiler fills in the condition's source text, so a failure names what was awaited.
    /// </summary>
    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, $"Gave up waiting for {what}");
            Thread.Sleep(5);
        }
    }
}
