namespace Tidelark.Services;

/// <summary>The current campaign.</summary>
public sealed class ResponseCampaignList : ServerReply<CampaignData>;
