namespace Tidelark.Services;

/// <summary>A row of buttons for the campaign's main apps, hidden until there is one to show.</summary>
public sealed class MainCrossPromotion : CrossPromotionBase
{
    public bool isRandomSpread;
    public required SceneObject rootObj;
    public required CampaignAppElementBase[] promotionAppButtons;

    private List<CampaignAppDescription>? _mainApps;

    public override void GetAppList()
    {
        _mainApps = ServerConnector.Instance?.GetMainAppsData();
        if (_mainApps is not { Count: > 0 })
            LogNoData();
    }

    public override IEnumerator<Wait> ShowAppList()
    {
        if (_mainApps is not { Count: > 0 })
        {
            LogNoData();
            yield break;
        }

        rootObj.SetActive(true);
        var apps = isRandomSpread ? RandomSpread(_mainApps) : SequenceSpread(_mainApps);
        foreach (var (button, app) in promotionAppButtons.Zip(apps))
            StartRoutine(button.SetUp(app));
    }

    protected override void OnCreate() => rootObj.SetActive(false);

    private static List<CampaignAppDescription> RandomSpread(List<CampaignAppDescription> apps)
    {
        List<CampaignAppDescription> remaining = [.. apps], spread = [];
        while (remaining.Count > 0)
        {
            var drawn = Rng.Range(0, remaining.Count);
            spread.Add(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }

        return spread;
    }

    /// <summary>By weight, with equal weights in random order.</summary>
    private static IEnumerable<CampaignAppDescription> SequenceSpread(List<CampaignAppDescription> apps) =>
        CampaignHelper.OrderByWeight(RandomSpread(apps));
}
