/*
 * Gives the server-backed tests a headless host, a loopback server and the settings that join
 * them. Derived classes set replies with Reply, start work through the connector or a routine, and
 * use Run or Finish to step the host until it is done. RestartApp begins a new run against the
 * same server, so replies and recorded requests carry over.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Tidelark.Services.Tests;

/// <summary>A headless engine whose settings point at a loopback server, where at first 1.9.0 is current.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string VersionPath = "/api/v2/app/versioncheck";
    protected const string CampaignPath = "/api/campaign/current";
    protected const string OwnId = "com.example.fishing";

    protected ServerTest()
    {
        // Host and Server are created by their initialisers before this body runs, so the
        // container can be filled and the server's address is known.
        Configure();
        Reply(VersionPath, new[] { "1.9.0" });
    }

    protected HeadlessHost Host { get; } = new();

    protected LoopbackServer Server { get; } = new();

    /// <summary>
    /// Sorted, because the directory listing promises no order and tests compare whole arrays.
    /// </summary>
    protected static string[] CachedFiles =>
        [.. Directory.GetFiles(App.CachePath).Select(path => Path.GetFileName(path)).Order()];

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ServerConnector AddConnector() => new SceneObject("Server").Add(new ServerConnector());

    protected static string HeadersOf(LoopbackServer.Request request) => string.Join(' ',
        request.Headers.Where(header => header.Key.StartsWith("cp-")).Select(header => $"{header.Key}={header.Value}"));

    protected static byte[] Png(byte red) => Png(1, 1, red);

    protected static byte[] Png(int width, int height, byte red)
    {
        var picture = new Texture(width, height);
        // Views the pixel bytes as four-byte colours and fills them all with one opaque red, so
        // any sampled pixel identifies the picture.
        MemoryMarshal.Cast<byte, Color32>(picture.Pixels.AsSpan()).Fill(new Color32(red, 0, 0, 255));
        return App.Images.EncodePng(picture);
    }

    protected void Reply(string path, object? data, string error = "") =>
        Server.Serve(path, JsonSerializer.Serialize(new { data, error }));

    protected void RestartApp()
    {
        Host.Restart();
        Configure();
    }

    protected void Run(IEnumerator<Wait> steps) => Finish(Routine.RunAsync(steps));

    protected void Run(Routine routine) => Host.StepUntilOutside(() => routine.IsDone);

    protected void Finish(Task task)
    {
        Host.StepUntilOutside(() => task.IsCompleted);
        Host.Await(task);
    }

    protected T Finish<T>(Task<T> task)
    {
        // The cast selects the overload for a plain Task. Without it the call would bind to this
        // generic method again and recurse without end.
        Finish((Task)task);
        return Host.Await(task);
    }

    protected bool HasLogged(string text) => Host.Log.Any(entry => entry.Message.Contains(text));

    private void Configure()
    {
        App.Container.Bind(new ServerSettings { serverUrl = Server.Url });
        App.Container.Bind(new EasyBuildSettings { ApplicationIdentifier = OwnId, BundleVersion = "1.9.0" });
        App.Container.Bind(new LinkSettings
        {
            StoreAddress = "https://store.test/?id=",
            PartnerGamePageAddress = "https://partner.test/games/",
            PartnerContentHost = "partner-content",
        });
    }
}
