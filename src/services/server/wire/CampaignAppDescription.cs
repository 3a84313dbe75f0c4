namespace Tidelark.Services;

/// <summary>One promoted app. Every text is the server's and may be missing or anything at all.</summary>
public sealed class CampaignAppDescription
{
    public string? name;
    public string? desc;
    public string? vantorID;
    public string? appleID;
    public string? bundleID;
    public string? iconUrl;
    public int iconChangeCount;
    public bool isNew;
    public int weight;
    public string? link;

    public bool EqualThisApp() => bundleID == EasyBuildSettings.Current.ApplicationIdentifier;
}
