using Tidelark.Services;

namespace Tidelark.Game;

public static partial class AnalyticsHelper
{
    /// <summary>Names the analytics services that the service root is to start.</summary>
    public static void SetupService() => CorvelService.Instance.SetupAnalytics(
        [AnalyticsType.Attribution, AnalyticsType.GameMetrics, AnalyticsType.Social, AnalyticsType.Event]);
}
