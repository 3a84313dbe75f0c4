using System.Globalization;
using Tidelark.Testing;

namespace Tidelark.Gallery;

/// <summary>
/// A stand-in for the maker's server on the loopback address, which lists a version newer than this build, so that the game
/// offers its update on its own way through the start-up. It answers the version check and the remote configuration, and
/// nothing else.
/// </summary>
internal static class NewerVersionServer
{
    public static LoopbackServer Start(string version)
    {
        var server = new LoopbackServer();
        server.Serve("/api/v2/app/versioncheck", $$"""{"data":["{{version}}","{{NextVersion(version)}}"]}""");
        server.Serve("/api/app/remote_config", """{"data":"{}"}""");
        return server;
    }

    /// <summary>The version after this one: "1.0.0" is followed by "1.0.1".</summary>
    public static string NextVersion(string version)
    {
        var dot = version.LastIndexOf('.');
        return $"{version[..(dot + 1)]}{int.Parse(version[(dot + 1)..], CultureInfo.InvariantCulture) + 1}";
    }
}
