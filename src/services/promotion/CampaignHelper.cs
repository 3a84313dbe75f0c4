using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>What the promotion views share: store links, ordering, and the files of the icon and video cache.</summary>
public static class CampaignHelper
{
    /// <summary>The link for <see cref="Links.Open"/>: the store for an app sold there, else the partner's page.</summary>
    public static string GetMarketUrl(string? iosAppId, string? androidBundleId, string? vantorGameId) =>
        CheckAndroidPlatform(androidBundleId)
            ? Links.StorePage(androidBundleId)
            : LinkSettings.Current.PartnerGamePageAddress + Uri.EscapeDataString(vantorGameId ?? "");

    public static bool CheckAndroidPlatform(string? bundleId) => bundleId?.Contains("store", StringComparison.Ordinal) ?? false;

    /// <summary>Whether the app's version is higher than the server's.</summary>
    public static bool CheckVersion(string appVersion, string serverVersion) => Util.CheckVersion(appVersion, serverVersion);

    /// <summary>Highest weight first; equal weights keep their order.</summary>
    public static IEnumerable<CampaignAppDescription> OrderByWeight(IEnumerable<CampaignAppDescription> apps) =>
        apps.OrderByDescending(app => app.weight);

    /// <summary>Reads the size from a PNG file's header.</summary>
    public static void GetImageSize(byte[] imageData, out int width, out int height)
    {
        width = BinaryPrimitives.ReadUInt16BigEndian(imageData.AsSpan(18));
        height = BinaryPrimitives.ReadUInt16BigEndian(imageData.AsSpan(22));
    }

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(targetWidth, targetHeight);
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
                scaled[x, y] = source.Sample((float)x / targetWidth, (float)y / targetHeight);
        }

        return scaled;
    }

    /// <summary>
    /// The picture scaled as <see cref="ScaleTexture"/> scales one, but read a row at a time, so that no more than two of
    /// its rows are held; null when a row cannot be read.
    /// </summary>
    public static Texture? ScaleRows(IPictureRows source, int targetWidth, int targetHeight)
    {
        var (width, height) = (source.Width, source.Height);
        var (upper, lower) = (new byte[width * 4], new byte[width * 4]);
        var lowerRow = -1;
        var scaled = new Texture(targetWidth, targetHeight);
        for (var y = 0; y < targetHeight; y++)
        {
            // As Texture.Sample finds the two rows and the two columns that a point falls between.
            var row = Math.Clamp((float)y / targetHeight * height - 0.5f, 0, height - 1);
            var top = (int)row;
            var bottom = Math.Min(top + 1, height - 1);
            while (lowerRow < bottom)
            {
                (upper, lower) = (lower, upper);
                if (!source.ReadRow(lower))
                    return null;
                lowerRow++;
            }

            var above = Texels(top == lowerRow ? lower : upper);
            var below = Texels(lower);
            for (var x = 0; x < targetWidth; x++)
            {
                var column = Math.Clamp((float)x / targetWidth * width - 0.5f, 0, width - 1);
                var left = (int)column;
                var right = Math.Min(left + 1, width - 1);
                scaled[x, y] = Color.Lerp(
                    Color.Lerp(above[left], above[right], column - left),
                    Color.Lerp(below[left], below[right], column - left),
                    row - top);
            }
        }

        return scaled;

        static ReadOnlySpan<Color32> Texels(byte[] row) => MemoryMarshal.Cast<byte, Color32>(row.AsSpan());
    }

    public static void SaveTextureToFile(string fullPath, Texture texture) =>
        SafeFile.Write(fullPath, App.Images.EncodePng(texture));

    public static void SaveVideoToFile(string fullPath, byte[] data) => SafeFile.Write(fullPath, data);

    /// <summary>Null when the file holds no picture.</summary>
    public static Texture? LoadTextureFromFile(string fullPath) => App.Images.Decode(File.ReadAllBytes(fullPath));

    public static string ConvertFileName(string fileName, int updateCount) => FormattableString.Invariant(
        $"{Path.GetFileNameWithoutExtension(fileName)}_{updateCount}{Path.GetExtension(fileName)}");

    /// <summary>Deletes the newest cached version of the file below the given count, and tells whether there was one.</summary>
    public static bool IsUpdateSource(string fileName, int updateCount)
    {
        if (!Directory.Exists(App.CachePath))
            return false;

        // The count is the server's and may be huge, so the folder is searched rather than every count tried.
        var older = Directory.EnumerateFiles(App.CachePath)
            .Select(path => CountOf(Path.GetFileName(path), fileName))
            .Where(count => count < updateCount)
            .Max();
        if (older is { } newest)
            File.Delete(CachePathOf(fileName, newest));
        return older is not null;
    }

    internal static string Caption(string? text) => ServerText.Caption(text);

    internal static string CachePathOf(string fileName, int updateCount) =>
        Path.Combine(App.CachePath, ConvertFileName(fileName, updateCount));

    private static int? CountOf(string cachedName, string fileName)
    {
        var stem = Path.GetFileNameWithoutExtension(cachedName);
        var digits = stem[(stem.LastIndexOf('_') + 1)..];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && ConvertFileName(fileName, count) == cachedName ? count : null;
    }
}
