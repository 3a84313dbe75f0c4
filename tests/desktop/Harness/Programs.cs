using System.Diagnostics;

namespace Tidelark.Desktop.Tests;

/// <summary>The outside programs that tests lean on.</summary>
internal static class Programs
{
    /// <summary>Skips the test when a program is missing. On CI, where all of them are installed, that is a failure.</summary>
    public static void Require(params string[] names)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (var name in names.Where(name => !folders.Any(folder => File.Exists(Path.Combine(folder, name)))))
            Lacks($"{name} is not installed.");
    }

    /// <summary>Skips the test for want of something, or fails it on CI.</summary>
    public static void Lacks(string reason)
    {
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", reason);
        Skip.If(true, reason);
    }

    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    public static string Run(ProcessStartInfo command)
    {
        var (exitCode, output, errors) = Attempt(command);
        Assert.True(exitCode == 0, $"{command.FileName} {string.Join(' ', command.ArgumentList)}: {errors}");
        return output;
    }

    /// <summary>Runs a program to its end and returns how it ended and what it printed, without judging either.</summary>
    public static (int ExitCode, string Output, string Errors) Attempt(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Eventually.Patience))
            process.Kill();
        process.WaitForExit();
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    public static void Signal(Process process, string signal) => Run(Command("sh", "-c", $"kill -{signal} {process.Id}"));

    /// <summary>Ends a server politely, so that it removes its socket.</summary>
    public static void Stop(Process server)
    {
        if (!server.HasExited)
            Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
