namespace Tidelark.Services;

/// <summary>A row of the scrolling list: a promoted app with its description.</summary>
public sealed class ScrollAppElement : CampaignAppElementBase
{
    public required Text descText;

    /// <summary>Set once the icon is there or has been given up on.</summary>
    public bool isLoaded;

    public override IEnumerator<Wait> SetUp(CampaignAppDescription app) => Steps.Of(async () =>
    {
        try
        {
            await SetUpAsync(app);
        }
        finally
        {
            descText.Value = CampaignHelper.Caption(app.desc);
            isLoaded = true;
        }
    });
}
