/*
 * Grants each review request with an error-free ReviewInfo, so StoreReview goes on to the launch,
 * which only logs.
 */
namespace Tidelark.Services;

internal sealed class LoggedReviewService : IReviewService
{
    public Task<ReviewInfo> RequestReviewFlowAsync() => Task.FromResult(new ReviewInfo());

    public Task LaunchReviewFlowAsync(ReviewInfo info)
    {
        GameLog.Info("A review was asked for, but there is no review service.");
        return Task.CompletedTask;
    }
}
