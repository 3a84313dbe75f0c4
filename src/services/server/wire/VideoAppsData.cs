namespace Tidelark.Services;

/// <summary>The campaign's video and the app that it promotes.</summary>
public sealed class VideoAppsData
{
    public string? title;
    public string? videoUrl;
    public CampaignAppDescription? app;
}
