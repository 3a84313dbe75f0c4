/*
 * Checks the bundled content before it builds the host, then sets up the game and runs it; startup
 * and content errors become the exit code that FatalError returns.
 */
using Tidelark.Desktop;
using Tidelark.Game;

try
{
    using var signals = new QuitSignals();
    ContentList.Verify(HostOptions.BundledContent);
    using var host = new DesktopHost(new HostOptions());
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => GameLog.Exception((Exception)crash.ExceptionObject);
    GameSetup.Start();
    host.Run(signals.Token);
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException)
{
    return FatalError.Report(error.Message);
}
