namespace Tidelark.Services;

/// <summary>Asks for the current campaign.</summary>
public sealed record RequestCampaignList(int count);
