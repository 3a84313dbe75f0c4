namespace Tidelark.Services;

/// <summary>One app of the older promotion: its icon and name on a button that opens its page.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class PromotionAppButton : Component
{
    public required RawImage iconImage;
    public required Text appNameLabel;
    public required Button button;

    private CPAppDescription? _app;

    public void Setup(CPAppDescription app)
    {
        _app = app;
        appNameLabel.Value = CampaignHelper.Caption(app.name);
        StartRoutine(DownloadIconRoutine(app.iconUrl, app.iconChangeCount));
    }

    public IEnumerator<Wait> DownloadIconRoutine(string? url, int updateCount) => Steps.Of(async () =>
        iconImage.Texture = await IconCache.GetByAddressAsync(url, updateCount, DestroyToken) ?? iconImage.Texture);

    public void OnSingleButtonClick()
    {
        if (_app is not null)
            Links.Open(CampaignHelper.GetMarketUrl(null, _app.bundleID, _app.vantorID));
    }

    protected override void OnCreate() => button.Clicked += OnSingleButtonClick;
}
