namespace Tidelark.Services;

/// <summary>A view of the promotion campaign: it waits for the connector's fetch, then fills itself once.</summary>
public abstract class CrossPromotionBase : Component
{
    public bool isAutoConnect = true;

    private bool _isAwaitingCampaign;

    public IEnumerator<Wait> Show()
    {
        if (ServerConnector.Instance is not { } connector)
            yield break;

        _isAwaitingCampaign = true;
        yield return connector.WaitForGetPromotion();
        _isAwaitingCampaign = false;
        GetAppList();
        for (var steps = ShowAppList(); steps.MoveNext();)
            yield return steps.Current;
    }

    /// <summary>Takes the view's lists from the connector.</summary>
    public abstract void GetAppList();

    public abstract IEnumerator<Wait> ShowAppList();

    internal static void LogNoData() => GameLog.Info("크로스 프로모션 앱 데이터가 없음.");

    protected override void OnFirstFrame()
    {
        if (isAutoConnect)
            StartRoutine(Show());
    }

    protected override void OnEnable()
    {
        // Hiding the view ended its routines, perhaps before a slow server had answered.
        if (isAutoConnect && _isAwaitingCampaign)
            StartRoutine(Show());
    }
}
