/*
 * Splits the campaign between two panels and shows one at a time. GetAppList hands each panel its
 * list and picks the opening tab, so it has to run before ShowAppList, which hides the panels and
 * runs SetUI on the one that _toggleTab names. Later tab changes arrive through OnValueChanged,
 * which moves _toggleTab and runs ShowAppList again.
 */
namespace Tidelark.Services;

/// <summary>The campaign as two scrolling lists under tabs: the partner platform's apps, and the store's.</summary>
public sealed class ScrollCrossPromotion : CrossPromotionBase
{
    /// <summary>
    /// Indexes toggles and scrollCpPanels alike, so both arrays must keep this order.
    /// </summary>
    private const int PartnerTab = 0;
    private const int StoreTab = 1;

    public required Button closeButton;
    public required Toggle[] toggles;
    public required ScrollCrossPromotionPanel[] scrollCpPanels;

    private int _toggleTab;
    private Action? _closeButtonAction;

    static ScrollCrossPromotion() => ProcessState.OnReset(() => ShowHeadToHeadTab = true);

    /// <summary>Whether the partner platform's tab is offered.</summary>
    public static bool ShowHeadToHeadTab { get; set; } = true;

    public override void GetAppList()
    {
        scrollCpPanels[PartnerTab].SetCpData(ServerConnector.Instance?.GetVantorAppsData());
        scrollCpPanels[StoreTab].SetCpData(ServerConnector.Instance?.GetStoreAppsData());
        toggles[PartnerTab].Owner.SetActive(ShowHeadToHeadTab);
        _toggleTab = ShowHeadToHeadTab ? PartnerTab : StoreTab;
    }

    public override IEnumerator<Wait> ShowAppList()
    {
        HidePanels();
        yield return StartRoutine(scrollCpPanels[_toggleTab].SetUI());
    }

    public void SetCloseButtonAction(Action? close) => _closeButtonAction = close;

    public void OnValueChanged(bool isOn, int index)
    {
        // A toggle that goes off reports here too; only the one that comes on names a panel to
        // show.
        if (!isOn)
            return;
        _toggleTab = index;
        StartRoutine(ShowAppList());
    }

    public void OnClickCloseButton() => _closeButtonAction?.Invoke();

    protected override void OnCreate()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.ValueChanged += isOn => OnValueChanged(isOn, index);
        HidePanels();
        closeButton.Clicked += OnClickCloseButton;
    }

    private void HidePanels()
    {
        foreach (var panel in scrollCpPanels)
            panel.Owner.SetActive(false);
    }
}
