namespace Tidelark.Services;

/// <summary>Asks the review service to show its rating dialog. The game never learns whether it did.</summary>
public static class StoreReview
{
    public static void Request() => RequestInAppReviewAsync().Forget();

    public static async Task RequestInAppReviewAsync()
    {
        var service = Bound.Service<IReviewService, LoggedReviewService>();
        var info = await service.RequestReviewFlowAsync();
        if (info.Error is null)
            await service.LaunchReviewFlowAsync(info);
    }
}
