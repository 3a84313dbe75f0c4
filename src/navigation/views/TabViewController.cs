using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>A row of toggles that choose between sheets. The setters ignore an array that has not one entry to a tab.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class TabViewController : SubViewController
{
    /// <summary>The parameter that chooses the tab to open with.</summary>
    public const string TabIndexKey = "tab_index";

    private const int KeepPlace = -1;

    public TabViewStyle tabViewStyle;
    public Toggle[] tabToggles = [];
    public TabSheetController[] sheetControllers = [];
    public Text[]? tabLabels;

    private ToggleGroup? _toggleGroup;

    public TabViewPair[] TabViews { get; private set; } = [];

    public bool IsDynamicGeneration { get; set; }

    public void SetLabels(string[] labels) => ForEachTab(labels, (tab, label) => tab.Label?.Value = label);

    public void SetActives(bool[] actives) => ForEachTab(actives, (tab, active) =>
    {
        tab.Tab.Owner.SetActiveSafe(active);
        tab.View.Owner.SetActiveSafe(active);
    });

    public void SetInteractable(bool[] flags) => ForEachTab(flags, (tab, flag) => tab.Tab.Interactable = flag);

    public void SetToggleEnables(bool[] flags) => ForEachTab(flags, (tab, flag) => tab.Tab.Enabled = flag);

    /// <summary>Moves each tab and its sheet to the given place among their siblings; -1 leaves them.</summary>
    public void SetArrangingTabViews(int[] places) => ForEachTab(places, (tab, place) =>
    {
        if (place == KeepPlace)
            return;
        tab.Tab.Transform.SiblingIndex = place;
        tab.View.Transform.SiblingIndex = place;
    });

    /// <summary>The index of the last tab whose sheet is shown; 0 when none is.</summary>
    public int FindActiveOnTabCanvas() => Math.Max(Array.FindLastIndex(TabViews, tab => tab.View.Showed), 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        sheetControllers.ForEach(sheet => sheet.isShowOnPushed = false);

        var sheets = tabViewStyle == TabViewStyle.OneSheet ? [.. tabToggles.Select(_ => sheetControllers[0])] : sheetControllers;
        var count = Math.Min(tabToggles.Length, sheets.Length);
        var labels = tabLabels?.Length == count ? tabLabels : null;
        TabViews = [.. Enumerable.Range(0, count).Select(i => new TabViewPair(i, tabToggles[i], labels?[i], sheets[i]))];
        foreach (var tab in TabViews)
            tab.Tab.ValueChanged += value => OnToggleChanged(tab.Index, value, tab.View);
        _toggleGroup = tabToggles.FirstOrDefault()?.Group;
    }

    protected override void OnPush(Parameters? parameters)
    {
        if (parameters is not null)
        {
            var toggle = TabViews[parameters.GetValueOrDefault(TabIndexKey, 0)].Tab;
            toggle.IsOn = false;
            toggle.IsOn = true;
            sheetControllers.ForEach(sheet => sheet.Push(parameters));
        }

        // Last, so that the changes above go unheard; the chosen sheet appears with the tab view.
        base.OnPush(parameters);
    }

    protected override Task OnShowAsync()
    {
        _toggleGroup?.AllowSwitchOff = false;
        return Array.Find(TabViews, tab => tab.Tab.IsOn)?.View.ShowAsync() ?? Task.CompletedTask;
    }

    protected override Task OnHideAsync()
    {
        _toggleGroup?.AllowSwitchOff = true;
        sheetControllers.ForEach(sheet => sheet.ForceHide());
        return Task.CompletedTask;
    }

    protected override void OnPop()
    {
        base.OnPop();
        sheetControllers.ForEach(sheet => sheet.Pop());
    }

    private void OnToggleChanged(int index, bool value, TabSheetController view)
    {
        if (!Pushed)
            return;

        if (value)
        {
            view.OnChangedTab(index);
            view.ShowAsync().Forget();
        }
        else if (tabViewStyle == TabViewStyle.MultipleSheet)
        {
            view.HideAsync().Forget();
        }
    }

    private void ForEachTab<T>(T[] values, Action<TabViewPair, T> apply)
    {
        if (values.Length == TabViews.Length)
            TabViews.ZipForEach(values, apply);
    }

    /// <summary>One tab: its toggle, its label if it has one, and the sheet it shows.</summary>
    public sealed record TabViewPair(int Index, Toggle Tab, Text? Label, TabSheetController View);
}
