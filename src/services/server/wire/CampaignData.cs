using System.Text.Json.Serialization;

namespace Tidelark.Services;

/// <summary>The apps and the video that the maker promotes at present.</summary>
public sealed class CampaignData
{
    /// <summary>Set by the client when the reply arrives.</summary>
    public bool isResposed;
    public VideoAppsData? video;
    [JsonConverter(typeof(LeadingAppsConverter))]
    public List<CampaignAppDescription?>? mainApps;
    [JsonConverter(typeof(LeadingAppsConverter))]
    public List<CampaignAppDescription?>? vantorApps;
    [JsonConverter(typeof(LeadingAppsConverter))]
    public List<CampaignAppDescription?>? storeApps;
}
