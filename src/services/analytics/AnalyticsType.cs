namespace Tidelark.Services;

/// <summary>The kinds of analytics service that events are reported to.</summary>
public enum AnalyticsType
{
    Social = 0,
    GameMetrics = 1,
    Attribution = 2,
    Event = 3,
}
