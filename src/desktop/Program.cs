using Tidelark.Desktop;

try
{
    using var signals = new QuitSignals();
    using var host = new DesktopHost(new HostOptions());
    host.Run(signals.Token);
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException)
{
    return FatalError.Report(error.Message);
}
