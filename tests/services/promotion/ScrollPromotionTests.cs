/*
 * Follows a campaign reply through to the rows of the two scrolling app lists, partner apps in
 * panel 0 and store apps in panel 1. Show registers the reply, adds the connector, builds the view
 * on hand-made panels and steps the host until one of them is active. The tests then switch tabs
 * or drag, and read the outcome through Rows, which turns the scroll content into a list of names
 * so that headers and order are compared at once.
 */
namespace Tidelark.Services.Tests;

public sealed class ScrollPromotionTests : ServerTest
{
    private static readonly Template Row = Template.Ui("Row", row => row.Add(new ScrollAppElement
    {
        button = row.Rect.Tappable(),
        iconImage = row.Rect.Piece<RawImage>(),
        appNameLabel = row.Rect.Piece<Text>(),
        descText = row.Rect.Piece<Text>(),
    }));

    [Fact]
    public void NewAppsComeFirstAndAPanelLeftWhileLoadingStillBecomesUsable()
    {
        // The icon's answer is a 404 and is also held back until release is called, so the partner
        // panel is still loading when its tab is left, and a lost icon must not keep it from
        // becoming usable.
        var iconUrl = Server.Serve("/icon.png", "gone", status: 404);
        var release = Server.Hold("/icon.png");
        var view = Show(new
        {
            vantorApps = new object[]
            {
                new { name = "Old", weight = 1 },
                new { name = "Best", weight = 9, bundleID = "a.b", iconUrl },
                new { name = "New1", weight = 2, isNew = true },
                new { name = "New2", weight = 2, isNew = true },
            },
        });
        var (partner, store) = (view.scrollCpPanels[0], view.scrollCpPanels[1]);
        // New1 and New2 weigh only 2 but precede Best with 9, because new apps go under the first
        // header; the others follow More by falling weight, 9 before 1.
        Assert.Equal(["New", "New1", "New2", "More", "Best", "Old"], Rows(partner));
        Assert.Equal((150f, false), (partner.moreLayout.PreferredHeight, partner.canvasGroup.Interactable));

        view.toggles[1].IsOn = true;
        Assert.Equal((false, true), (partner.Owner.ActiveSelf, store.Owner.ActiveSelf));
        Assert.False(store.newObject.ActiveSelf || store.bestObject.ActiveSelf);

        // The answer comes in while the partner panel is switched off, and only then is its tab
        // opened again. The panel must finish loading from there without adding its rows twice,
        // hence the count of six.
        release();
        view.toggles[0].IsOn = true;
        Host.StepUntilOutside(() => partner.canvasGroup.Interactable);
        Assert.Equal(6, Rows(partner).Length);
    }

    [Fact]
    public void WithoutThePartnerTabItOpensOnTheStoreAndDraggingPastTheEndAddsPlaceholders()
    {
        ScrollCrossPromotion.ShowHeadToHeadTab = false;
        var view = Show(new { storeApps = new[] { new { name = "Only" } } });
        var store = view.scrollCpPanels[1];
        Assert.False(view.toggles[0].Owner.ActiveSelf || store.newObject.ActiveSelf);
        Assert.Equal(52, store.moreLayout.PreferredHeight);

        // Sixty frames pull below the end of the list, yet just two placeholder rows appear, so a
        // row is not added for every call.
        for (var frame = 0; frame < 60; frame++)
        {
            store.ScrollValueChanged(new Vector2(0, -0.1f));
            Host.Step();
        }

        Assert.Equal(["New", "More", "Only", "Sample Game 1", "Sample Game 2"], Rows(store));
    }

    /// <summary>
    /// Headers carry no ScrollAppElement and appear under their object's name. Switched-off objects
    /// are listed too, which is why "New" shows up even where newObject is inactive.
    /// </summary>
    private static string[] Rows(ScrollCrossPromotionPanel panel) =>
        [.. panel.scrollRect.Content.Children
            .Select(row => row.Owner.Get<ScrollAppElement>()?.appNameLabel.Value ?? row.Owner.Name)];

    /// <summary>
    /// Best sits inside More, so it can be switched off alone while More keeps its layout height,
    /// and Rows, which reads direct children, does not list it.
    /// </summary>
    private static ScrollCrossPromotionPanel Panel(UiRect parent)
    {
        var panel = parent.Child("Panel");
        var content = panel.Child("Content");
        var (header, more) = (content.Child("New"), content.Child("More"));
        return panel.Add(new ScrollCrossPromotionPanel
        {
            canvasGroup = panel.Add(new CanvasGroup { Alpha = 0, Interactable = false }),
            scrollRect = panel.Add(new ScrollView { Content = content }),
            templateElement = Row,
            newObject = header.Owner,
            bestObject = more.Child("Best").Owner,
            moreLayout = more.Add(new LayoutElement()),
            moreTransform = more,
        });
    }

    private ScrollCrossPromotion Show(object campaign)
    {
        Reply(CampaignPath, campaign);
        AddConnector();
        var view = Host.Build(root =>
        {
            var tabs = root.Add(new ToggleGroup { AllowSwitchOff = true });
            return new ScrollCrossPromotion
            {
                closeButton = root.Piece<Button>(),
                toggles = [.. Enumerable.Range(0, 2).Select(_ => root.Child("Tab").Add(new Toggle { Group = tabs }))],
                scrollCpPanels = [Panel(root), Panel(root)],
            };
        });
        Host.StepUntilOutside(() => view.scrollCpPanels.Any(panel => panel.Owner.ActiveSelf));
        return view;
    }
}
