using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>A desktop has no store dialog to ask for a rating, so the game asks with its own popup.</summary>
public sealed class PopupReviewService : IReviewService
{
    public Task<ReviewInfo> RequestReviewFlowAsync() => Task.FromResult(new ReviewInfo(
        NavigationHelper.GetViewController<AppReviewPopupController>(Popup.AppReviewPopup) is null ? null : "Already asking."));

    public Task LaunchReviewFlowAsync(ReviewInfo info) => NavigationHelper.WaitForPopPushPopup(Popup.AppReviewPopup);
}
