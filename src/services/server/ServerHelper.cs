/*
 * Builds request addresses from one shared base and writes the identifying headers.
 * FillHeaderWithEnv calls FillHeader and adds the partner and sandbox marks, so a caller needs
 * only one of the two.
 */
namespace Tidelark.Services;

/// <summary>The base address of the maker's server and the headers by which it knows the app.</summary>
public static class ServerHelper
{
    private const string PlatformCode = "2";

    private static string? _url;

    static ServerHelper() => ProcessState.OnReset(() => _url = null);

    public static string Url
    {
        // An address that was set wins until the process state is reset; otherwise the settings
        // are read at each call. GetUrl adds the slash, so its argument starts without one.
        get => _url ?? ServerSettings.Current.serverUrl;
        set => _url = value;
    }

    public static void SetUrl(string url) => Url = url;

    public static string GetUrl(string api) => $"{Url}/{api}";

    public static void FillHeader(HttpRequest request)
    {
        request.Headers["Content-Type"] = "application/json";
        request.Headers["cp-bid"] = EasyBuildSettings.Current.ApplicationIdentifier;
        request.Headers["cp-pfm"] = PlatformCode;
        request.Headers["cp-ver"] = EasyBuildSettings.Current.BundleVersion;
    }

    public static void FillHeaderWithEnv(HttpRequest request, bool isSandbox)
    {
        var isPartnerBuild = EasyBuildSettings.Current.ApplicationIdentifier.Contains("vantor", StringComparison.Ordinal);
        request.Headers["cp-stt"] = isPartnerBuild ? "0" : "1";
        FillHeader(request);
        request.Headers["cp-env"] = isSandbox ? "s" : "p";
    }
}
