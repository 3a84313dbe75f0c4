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
        var count = promotionAppButtons.Length;
        var apps = isRandomSpread ? RandomSpread(_mainApps, count) : SequenceSpread(_mainApps, count);
        foreach (var (button, app) in promotionAppButtons.Zip(apps))
            StartRoutine(button.SetUp(app));
    }

    protected override void OnCreate() => rootObj.SetActive(false);

    /// <summary>
    /// As many apps as there are buttons, drawn at random. The shuffle stops once it has them, so a campaign of any length
    /// costs one copy of the list.
    /// </summary>
    private static List<CampaignAppDescription> RandomSpread(List<CampaignAppDescription> apps, int count)
    {
        List<CampaignAppDescription> drawn = [.. apps];
        count = Math.Min(count, drawn.Count);
        for (var i = 0; i < count; i++)
        {
            var pick = Rng.Range(i, drawn.Count);
            (drawn[i], drawn[pick]) = (drawn[pick], drawn[i]);
        }

        drawn.RemoveRange(count, drawn.Count - count);
        return drawn;
    }

    /// <summary>The heaviest apps, as many as there are buttons, heaviest first; equal weights come in random order.</summary>
    private static List<CampaignAppDescription> SequenceSpread(List<CampaignAppDescription> apps, int count)
    {
        var heaviest = new List<CampaignAppDescription>(count + 1);
        foreach (var app in RandomSpread(apps, apps.Count))
        {
            var place = heaviest.Count;
            while (place > 0 && heaviest[place - 1].weight < app.weight)
                place--;
            if (place >= count)
                continue;
            heaviest.Insert(place, app);
            if (heaviest.Count > count)
                heaviest.RemoveAt(count);
        }

        return heaviest;
    }
}
