namespace Tidelark.Services;

/// <summary>The one way out to the browser: store links go to the configured store, and only web addresses are opened.</summary>
public static class Links
{
    private const string StoreScheme = "market://details?id=";

    public static string StorePage(string? applicationId) => StoreScheme + Uri.EscapeDataString(applicationId ?? "");

    public static void OpenOwnStorePage() => Open(StorePage(EasyBuildSettings.Current.ApplicationIdentifier));

    public static void Open(string link)
    {
        var address = link.StartsWith(StoreScheme, StringComparison.Ordinal)
            ? LinkSettings.Current.StoreAddress + link[StoreScheme.Length..]
            : link;
        if (Http.IsWebAddress(address))
            App.OpenUrl(address);
        else
            GameLog.Info($"No web address is set for the link {ServerText.ForLog(link)}");
    }
}
