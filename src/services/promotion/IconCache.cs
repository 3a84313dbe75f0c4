using System.Text.RegularExpressions;

namespace Tidelark.Services;

/// <summary>Icons of promoted apps, downloaded once and cached small. A failure gives null and is not cached.</summary>
internal static partial class IconCache
{
    private const int Size = 256;

    // Far more than an icon needs. A picture that is interlaced, or in a format that cannot be read by rows, is decoded
    // whole, and this bounds what that holds.
    private const long MostPixels = 2048 * 2048;

    /// <summary>The icon of a campaign's app, filed under its bundle id.</summary>
    public static async Task<Texture?> GetByBundleAsync(string? bundleId, string? url, int updateCount, CancellationToken token)
    {
        // The id names a file and a preference. As a package id it can reach no other folder and none of the game's keys.
        if (bundleId is null || url is null || !PackageId().IsMatch(bundleId))
            return null;

        var fileName = bundleId + ".png";
        var partnerHost = LinkSettings.Current.PartnerContentHost;
        if (partnerHost.Length > 0 && url.Contains(partnerHost, StringComparison.Ordinal))
            return await GetByCountAsync(fileName, url, updateCount, token);

        var path = CampaignHelper.CachePathOf(fileName, updateCount);
        if (Prefs.GetString(bundleId) == url && Load(path) is { } cached)
            return cached;
        var icon = await DownloadAsync(url, path, token);
        if (icon is not null)
            Prefs.SetString(bundleId, url);
        return icon;
    }

    /// <summary>An icon filed under the name that it has in its address.</summary>
    public static async Task<Texture?> GetByAddressAsync(string? url, int updateCount, CancellationToken token) =>
        Http.IsWebAddress(url)
            ? await GetByCountAsync(UnsafeInFileName().Replace(new Uri(url).Segments[^1], "_"), url, updateCount, token)
            : null;

    private static async Task<Texture?> GetByCountAsync(string fileName, string url, int updateCount, CancellationToken token)
    {
        var path = CampaignHelper.CachePathOf(fileName, updateCount);
        var cached = CampaignHelper.IsUpdateSource(fileName, updateCount) ? null : Load(path);
        return cached ?? await DownloadAsync(url, path, token);
    }

    private static Texture? Load(string path) => File.Exists(path) ? CampaignHelper.LoadTextureFromFile(path) : null;

    private static async Task<Texture?> DownloadAsync(string url, string path, CancellationToken token)
    {
        var reply = await Http.GetAsync(url, token);
        var images = App.Images;
        var (icon, refusal) = reply.IsError ? (null, reply.Error) : await Task.Run(Shrink, token);
        if (icon is null)
            GameLog.Info(ServerText.ForLog(refusal));
        else
            CampaignHelper.SaveTextureToFile(path, icon);
        return icon;

        // Read a row at a time into the size that it is kept at, so that a large picture is never held whole.
        (Texture? Icon, string? Refusal) Shrink()
        {
            using var rows = images.OpenRows(reply.Body);
            if (rows is null)
                return (null, $"Not a picture: {url}");
            if ((long)rows.Width * rows.Height > MostPixels)
            {
                var size = FormattableString.Invariant($"{rows.Width} x {rows.Height}");
                return (null, $"A picture too large for an icon: {size}, {url}");
            }

            return CampaignHelper.ScaleRows(rows, Size, Size) is { } icon ? (icon, null) : (null, $"Not a picture: {url}");
        }
    }

    [GeneratedRegex(@"^(?=.{1,200}\z)[A-Za-z][A-Za-z0-9_-]*(\.[A-Za-z0-9_-]+)+\z")]
    private static partial Regex PackageId();

    [GeneratedRegex("[^A-Za-z0-9._-]")]
    private static partial Regex UnsafeInFileName();
}
