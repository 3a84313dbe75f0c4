/*
 * Tests single views without a navigator: their push, show, hide and pop cycle, their fade
 * effects, the sub-views and tabs they manage, and the typed reading of parameters. The builders
 * at the end instantiate a small template on a new canvas and return the component under test.
 * Sheets write their hooks to a script, and the tests step the host by frames or seconds to look
 * at an effect midway and at its end.
 */
using R3;
using Style = Tidelark.Navigation.ViewControllerEffector.Style;

namespace Tidelark.Navigation.Tests;

public sealed class ViewControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Script _script = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SubViewsFollowTheirParentUnlessTheyOptOut()
    {
        var page = Build(root =>
        {
            root.Add(new PageController());
            root.Child("Background");
            root.Child("Group").Child("Outer").With(new Sheet(_script)).Child("Inner").With(new Sheet(_script));
            // This sheet is pushed and popped with its parent but not shown with it, so
            // "Manual.Show" is missing from the trace.
            root.Child("Manual").With(new Sheet(_script) { isShowOnPushed = false });
            var ignored = root.Child("Ignored").With(new ViewControllerElement { ignoreManaged = true });
            // The element above it opts out of management, so this sheet hears nothing from the
            // page.
            ignored.Child("Below").With(new Sheet(_script));
        }).Require<PageController>();
        var background = page.Transform.Find("Background")!.Owner;
        Assert.False(background.ActiveSelf);

        page.Push(null);
        _host.Await(page.ShowAsync());
        // The second show must add nothing to the trace, as the page is already shown.
        _host.Await(page.ShowAsync());
        Assert.True(background.ActiveSelf);
        page.Pop();

        // A parent is pushed before its child and popped after it, so Inner.Pop comes ahead of
        // Outer.Pop.
        Assert.Equal("Outer.Push Inner.Push Manual.Push Outer.Show Inner.Show Inner.Pop Outer.Pop Manual.Pop", _script.Take());
    }

    [Theory]
    [InlineData(Style.None)]
    [InlineData(Style.Pop)]
    [InlineData(Style.Roll)]
    [InlineData(Style.LocalMoveFrom)]
    public void EffectsEndAtRestAndTakeTouchesOnlyWhenShown(Style style)
    {
        var view = BuildSheet(style);
        // The resting pose is read before the first effect, as the reference for both rounds. The
        // second round would reveal a hide that leaves the view displaced.
        var (group, rest) = (view.effector!.canvasGroup!, Pose(view));
        for (var round = 0; round < 2; round++)
        {
            var show = view.ShowAsync();
            _host.Step(4);
            Assert.InRange(group.Alpha, 0.1f, 0.9f);
            // Halfway through, touches are refused, and the pose differs from rest unless the
            // style is None.
            Assert.Equal((false, style == Style.None), (group.BlocksRaycasts, Pose(view) == rest));
            _host.Await(show, maxFrames: 9);
            Assert.Equal((1, true, rest), (group.Alpha, group.BlocksRaycasts, Pose(view)));

            var hide = view.HideAsync();
            // Touches stop as soon as the hide begins, before a frame has passed.
            Assert.False(group.BlocksRaycasts);
            _host.Await(hide);
            Assert.Equal(0, group.Alpha);
        }
    }

    [Fact]
    public void APopCancelsTheShowAndEndsTheViewsStreams()
    {
        var view = BuildSheet();
        var frames = 0;
        Observable.EveryUpdate().TakeUntilPopped(view).Subscribe(_ => frames++);
        var show = view.PushAndShowAsync();
        _host.Step(3);

        // The pop completes at once and does not wait for a fade out.
        Assert.True(view.PopAndHideAsync().IsCompletedSuccessfully);
        _host.StepSeconds(1);

        // The counter stops at the 3 frames before the pop, although another second goes by.
        Assert.Equal((true, 3, 0), (show.IsCanceled, frames, view.effector!.canvasGroup!.Alpha));
        // The show was cancelled, but the view itself no longer reports a cancellation.
        Assert.False(view.IsCancellationRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASubViewPushedAgainEndsUpVisible(bool whileStillHiding)
    {
        var view = BuildSheet();
        _host.Await(view.PushAndShowAsync());
        if (whileStillHiding)
            _ = view.PopAndHideAsync();
        else
            view.Pop();
        // Three frames leave the first case in the middle of its fade out when the view is pushed
        // again.
        _host.Step(3);

        _host.Await(view.PushAndShowAsync());
        // The extra second gives an outdated hide the time to do damage; the view must still have
        // alpha 1 afterwards.
        _host.StepSeconds(1);

        Assert.Equal("View.Push View.Show View.Pop View.Push View.Show", _script.Take());
        Assert.Equal((true, true, 1), (view.Pushed, view.Showed, view.effector!.canvasGroup!.Alpha));
    }

    [Fact]
    public void TabsOpenOnTheRequestedSheetAndSettleOnTheLastOneClicked()
    {
        var tabs = OpenTabs(TabViewStyle.MultipleSheet, tabIndex: 2);
        // OpenTabs switches toggle 0 on, so sheet 2 is visible only because the tab_index
        // parameter overrides it.
        Assert.Equal([0, 0, 1], Alphas(tabs));
        Assert.Equal(2, tabs.FindActiveOnTabCanvas());

        foreach (var index in (int[])[0, 2, 1, 2, 2])
            _host.Click(tabs.tabToggles[index]);
        _host.StepSeconds(1);

        // Only the start of the trace is fixed. What the quick later clicks record is left open,
        // and the end state is checked instead.
        Assert.StartsWith("Sheet0.Tab(0) Sheet0.Show Sheet2.Tab(2) Sheet2.Show", _script.Take());
        Assert.Equal([0, 0, 1], Alphas(tabs));
        Assert.Equal([false, false, true], tabs.sheetControllers.Select(sheet => sheet.Showed));
    }

    [Fact]
    public void OneSheetServesEveryTabAndStaysShown()
    {
        var tabs = OpenTabs(TabViewStyle.OneSheet, tabIndex: 0);
        _host.Click(tabs.tabToggles[1]);
        _host.StepSeconds(1);

        // The sheet learns of the new tab but gets no second Show, since it stays on screen.
        Assert.Equal("Sheet0.Tab(1)", _script.Take());
        Assert.Equal([1, 0, 0], Alphas(tabs));
    }

    [Fact]
    public void TabSettersNeedOneEntryToATab()
    {
        var tabs = OpenTabs(TabViewStyle.MultipleSheet, tabIndex: 0);
        tabs.SetLabels(["a", "b", "c"]);
        // Two labels for three tabs are ignored as a whole, so a, b and c remain.
        tabs.SetLabels(["x", "y"]);
        tabs.SetArrangingTabViews([-1, -1, 0]);

        Assert.Equal(["a", "b", "c"], tabs.tabLabels!.Select(label => label.Value));
        // The last tab asked for place 0 and now comes first; the two given -1 follow in their old
        // order.
        Assert.Equal([1, 2, 0], tabs.TabViews.Select(tab => tab.View.Transform.SiblingIndex));
    }

    [Fact]
    public void ParametersAreCastAndNeverConverted()
    {
        var parameters = new Parameters { ["count"] = 3, ["title"] = null };
        Assert.Equal((3, 7), (parameters.GetValueOrDefault("count", 0), parameters.GetValueOrDefault("other", 7)));
        // A key that is present with null returns null; the fallback serves missing keys.
        Assert.Null(parameters.GetValueOrDefault("title", "fallback"));
        // The stored 3 is a boxed int, and unboxing it as a float throws instead of giving 3.0.
        Assert.Throws<InvalidCastException>(() => parameters.GetValueOrDefault("count", 0f));
    }

    private static (Vector3, Vector3) Pose(Component view) => (view.Transform.LocalPosition, view.Transform.LocalScale);

    private static IEnumerable<float> Alphas(TabViewController tabs) =>
        tabs.sheetControllers.Select(sheet => sheet.effector!.canvasGroup!.Alpha);

    private SceneObject Build(Action<UiRect> build)
    {
        var view = Template.Ui("View", root => build(root.Rect.Stretch())).Instantiate(_host.CreateCanvas());
        view.SetActive(true);
        return view;
    }

    private Sheet BuildSheet(Style style = Style.Pop) => Build(root => AddSheet(root, style)).Require<Sheet>();

    /// <summary>
    /// The order matters: the canvas group is added first, then the effector while the sheet's
    /// initializer runs, and the sheet itself last.
    /// </summary>
    private Sheet AddSheet(UiRect rect, Style style = Style.Pop) => rect.With(new CanvasGroup()).Add(new Sheet(_script)
    {
        effector = rect.Add(new ViewControllerEffector { style = style, localMoveValue = new Vector3(0, -900, 0) }),
    });

    /// <summary>
    /// Builds three tabs that share a toggle group, opens them with the requested index and waits
    /// for the show. The trace is emptied at the end, so tests see only what follows the opening.
    /// </summary>
    private TabViewController OpenTabs(TabViewStyle style, int tabIndex)
    {
        var tabs = Build(root =>
        {
            var (group, sheets) = (root.Add(new ToggleGroup()), root.Child("Sheets"));
            int[] indices = [0, 1, 2];
            var buttons = Array.ConvertAll(
                indices, i => root.Child("Tab").Place(Anchor.Center, 100, 100, i * 200).With(new Image()));
            root.Add(new TabViewController
            {
                tabViewStyle = style,
                tabToggles = [.. buttons.Select((button, i) => button.Add(new Toggle { Group = group, IsOn = i == 0 }))],
                tabLabels = [.. buttons.Select(button => button.Child("Label").Add(new Text()))],
                sheetControllers = [.. indices.Select(i => AddSheet(sheets.Child($"Sheet{i}")))],
            });
        }).Require<TabViewController>();
        _host.Await(tabs.PushAndShowAsync(new Parameters { ["tab_index"] = tabIndex }));
        _script.Take();
        return tabs;
    }

    /// <summary>
    /// Hiding is not noted, so a trace without "Hide" does not prove that no hide ran.
    /// </summary>
    private sealed class Sheet(Script script) : TabSheetController
    {
        public override void OnChangedTab(int index) => script.Note(Owner.Name, $"Tab({index})");

        protected override void OnPush(Parameters? parameters)
        {
            base.OnPush(parameters);
            script.Note(Owner.Name, "Push");
        }

        protected override Task OnShowAsync() => script.NoteAsync(Owner.Name, "Show");

        protected override void OnPop()
        {
            base.OnPop();
            script.Note(Owner.Name, "Pop");
        }
    }
}
