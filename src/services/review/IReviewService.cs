namespace Tidelark.Services;

/// <summary>A way of asking the player to rate the game without leaving it.</summary>
public interface IReviewService
{
    Task<ReviewInfo> RequestReviewFlowAsync();

    Task LaunchReviewFlowAsync(ReviewInfo info);
}
