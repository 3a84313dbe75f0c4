using Tidelark.Desktop;

try
{
    using var host = new DesktopHost(new HostOptions());
    host.Run();
    return 0;
}
catch (Exception error) when (error is StartupException or ContentException)
{
    return FatalError.Report(error.Message);
}
