/*
 * Fills the button from an app description: SetUpAsync shows the object and caption at once, then
 * gets the icon through IconCache. The description is kept, since both the click and the icon
 * lookup read it.
 */
namespace Tidelark.Services;

/// <summary>One promoted app: its icon and name on a button that opens its page. Setting it up shows it.</summary>
public class CampaignAppElementBase : Component
{
    public required RawImage iconImage;
    public required Text appNameLabel;
    public required Button button;

    private CampaignAppDescription? _appDescription;

    public virtual IEnumerator<Wait> SetUp(CampaignAppDescription app) => Steps.Of(() => SetUpAsync(app));

    public IEnumerator<Wait> DownloadIconRoutine(string? url, int updateCount) => Steps.Of(() => ShowIconAsync(url, updateCount));

    public void OnSingleButtonClick()
    {
        // A click before any setup does nothing. A bundle id containing "store" opens the store
        // page, any other the partner's page for vantorID.
        if (_appDescription is { } app)
            Links.Open(CampaignHelper.GetMarketUrl(null, app.bundleID, app.vantorID));
    }

    protected override void OnCreate() => button.Clicked += OnSingleButtonClick;

    protected Task SetUpAsync(CampaignAppDescription app)
    {
        Owner.SetActive(true);
        // Must precede ShowIconAsync, which takes the bundle id from this field.
        _appDescription = app;
        appNameLabel.Value = CampaignHelper.Caption(app.name);
        return ShowIconAsync(app.iconUrl, app.iconChangeCount);
    }

    private async Task ShowIconAsync(string? url, int updateCount)
    {
        // A null result leaves the present picture in place.
        if (await IconCache.GetByBundleAsync(_appDescription?.bundleID, url, updateCount, DestroyToken) is { } icon)
            iconImage.Texture = icon;
    }
}
