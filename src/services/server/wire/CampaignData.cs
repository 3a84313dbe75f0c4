namespace Tidelark.Services;

/// <summary>The apps and the video that the maker promotes at present.</summary>
public sealed class CampaignData
{
    /// <summary>Set by the client when the reply arrives.</summary>
    public bool isResposed;
    public VideoAppsData? video;
    public List<CampaignAppDescription?>? mainApps;
    public List<CampaignAppDescription?>? vantorApps;
    public List<CampaignAppDescription?>? storeApps;
}
