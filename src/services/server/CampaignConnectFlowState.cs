namespace Tidelark.Services;

/// <summary>How far the fetch of the promotion campaign has come.</summary>
public enum CampaignConnectFlowState
{
    None = 0,
    TryGetPromotionData = 1,
    FailGetPromotionData = 2,
    SuccessGetPromotionData = 3,
}
