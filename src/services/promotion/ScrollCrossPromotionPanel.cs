namespace Tidelark.Services;

/// <summary>One scrolling list of apps, built when first shown: the new ones, a separator, then the others.</summary>
public sealed class ScrollCrossPromotionPanel : Component
{
    private const float SeparatorHeightAfterNew = 150;
    private const float SeparatorHeightAlone = 52;
    private const float MoreGamesDelaySeconds = 0.5f;
    private const float MoreGamesPauseSeconds = 1.5f;

    private static readonly string[] PlaceholderTitles = ["Sample Game 1", "Sample Game 2"];

    public required CanvasGroup canvasGroup;
    public required ScrollView scrollRect;

    /// <summary>Makes one row, with a <see cref="ScrollAppElement"/> on its root.</summary>
    public required Template templateElement;
    public required SceneObject newObject;
    public required SceneObject bestObject;
    public required LayoutElement moreLayout;
    public required Transform moreTransform;

    private readonly List<ScrollAppElement> _appElements = [];
    private List<CampaignAppDescription> _appList = [];
    private bool _reqMoreGames;

    public void SetCpData(List<CampaignAppDescription>? apps)
    {
        if (apps is { Count: > 0 })
            _appList = [.. CampaignHelper.OrderByWeight(apps)];
        else
            CrossPromotionBase.LogNoData();
    }

    public IEnumerator<Wait> SetUI()
    {
        Owner.SetActive(true);
        if (_appList.Count == 0)
        {
            CrossPromotionBase.LogNoData();
            newObject.SetActive(false);
            bestObject.SetActive(false);
        }
        else if (_appElements.Count == 0)
        {
            yield return StartRoutine(UpdatePromotionViewRoutine());
        }
    }

    /// <summary>For the scroll view's value-changed event: dragging past the end asks for more games.</summary>
    public void ScrollValueChanged(Vector2 position)
    {
        if (_reqMoreGames || (scrollRect.Horizontal ? position.X : position.Y) >= 0)
            return;
        _reqMoreGames = true;
        scrollRect.StartRoutine(RequestMoreGames(_appElements.Count, PlaceholderTitles.Length));
        StartRoutine(ReqMoreGamesRoutine());
    }

    /// <summary>The server has no further pages, so this appends placeholder rows whatever is asked for.</summary>
    public IEnumerator<Wait> RequestMoreGames(int index, int count)
    {
        yield return Wait.Seconds(MoreGamesDelaySeconds);
        foreach (var title in PlaceholderTitles)
            AddRow(new CampaignAppDescription { name = title, desc = "게임 설명" });
    }

    // Hiding the panel ends the routine that would have cleared the flag.
    protected override void OnDisable() => _reqMoreGames = false;

    // A task underneath, so that a panel hidden while its icons load is complete when it is next shown.
    private IEnumerator<Wait> UpdatePromotionViewRoutine() => Steps.Of(async () =>
    {
        CreateScrollElements();
        await Wait.Until(() => _appElements.TrueForAll(row => row.isLoaded), DestroyToken);
        (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);
    });

    private void CreateScrollElements()
    {
        newObject.SetActive(_appList.Exists(app => app.isNew && !app.EqualThisApp()));
        bestObject.SetActive(_appList.Exists(app => !app.isNew && !app.EqualThisApp()));
        moreLayout.PreferredHeight = newObject.ActiveSelf ? SeparatorHeightAfterNew : SeparatorHeightAlone;

        _appElements.AddRange(_appList.Where(app => app.isNew).Select(AddRow));
        if (_appList.Exists(app => !app.isNew))
            moreTransform.MoveToLastSibling();
        _appElements.AddRange(_appList.Where(app => !app.isNew).Select(AddRow));
    }

    private ScrollAppElement AddRow(CampaignAppDescription app)
    {
        var row = templateElement.Instantiate(scrollRect.Content).Require<ScrollAppElement>();
        StartRoutine(row.SetUp(app));
        return row;
    }

    private IEnumerator<Wait> ReqMoreGamesRoutine()
    {
        yield return Wait.Seconds(MoreGamesPauseSeconds);
        _reqMoreGames = false;
    }
}
