/*
 * Builds three promotion views, a video tile, a pair of app buttons and a tabbed list, and
 * attaches to each the component that runs it. The components receive their labels, images and
 * buttons from here, with texts still empty where they depend on the promoted app. AdMark, AppIcon
 * and the other private helpers make the pieces that the views share or repeat.
 */
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The views that promote the maker's other games. Each is returned to be placed like a piece of the kit.</summary>
public static class PromotionTemplates
{
    /// <summary>The video with its title, 290 by 370. It is invisible until there is one to play.</summary>
    public static VideoCrossPromotion VideoPromotion(this UiRect parent)
    {
        var view = parent.Child("VideoPromotion").Sized(290, 370);
        // The button is a child of the view and serves as rootObj, so switching it off leaves the
        // view, with its component and player, active.
        var button = view.PictureButton("tile", 290, 370);
        // The screen leaves (290 - 254) / 2 = 18 at either side, the same as above it. The video,
        // inset by 10, is 234 square and ignores pointers, so that presses reach the button.
        var screen = button.Face.Picture("rounded", Theme.Ink).Place(Anchor.Top, 254, 254, 0, -18).UiRect;
        var video = screen.Child("Video").Stretch(10).Add(new RawImage { RaycastTarget = false });
        button.Face.AdMark();
        return view.Add(new VideoCrossPromotion
        {
            rootObj = button.Owner,
            button = button,
            videoImage = video,
            videoPlayer = view.Add(new VideoPlayer { IsLooping = true }),
            titleText = button.Face.CardLabel("", Theme.SmallSize).Band(Anchor.Bottom, 56, 36, 22),
            canvasGroup = view.Add(new CanvasGroup()),
        });
    }

    /// <summary>Two app icons with their names, one above the other, 180 by 440. Each is hidden until it has an app.</summary>
    public static MainCrossPromotion AppPromotion(this UiRect parent)
    {
        var view = parent.Child("AppPromotion").Sized(180, 440);
        // As with the video, the component sits on the view and its rootObj is this child, so
        // hiding the apps does not switch off the component.
        var apps = view.Child("Apps").Stretch();
        return view.Add(new MainCrossPromotion
        {
            rootObj = apps.Owner,
            promotionAppButtons = [AppButton(apps, Anchor.Top), AppButton(apps, Anchor.Bottom)],
        });
    }

    /// <summary>Every promoted app on a card, in two scrolling lists under tabs.</summary>
    public static ScrollCrossPromotion AppListPromotion(this UiRect parent)
    {
        var card = parent.Card(960, 1400);
        card.Ribbon(LocalizeHelper.FromUI("PROMO_TITLE"), Hue.Purple).Rect.At(Anchor.Top, 0, -34);
        var tabs = card.Row(20).Band(Anchor.Top, 104, -130);
        var group = tabs.Add(new ToggleGroup());
        Toggle[] toggles = [Tab(tabs, group, "PROMO_TAB_PARTNER"), Tab(tabs, group, "PROMO_TAB_STORE")];
        // One tab is turned on before the component receives them: the first if ShowHeadToHeadTab
        // is true, otherwise the second.
        toggles[ScrollCrossPromotion.ShowHeadToHeadTab ? 0 : 1].IsOn = true;
        // Both lists cover the same area of the card, and both start transparent and not
        // interactable.
        return card.Add(new ScrollCrossPromotion
        {
            toggles = toggles,
            scrollCpPanels = [AppList(card), AppList(card)],
            closeButton = card.CloseButton(),
        });
    }

    private static void AdMark(this UiRect face) =>
        face.Badge(LocalizeHelper.FromUI("AD_MARK"), Hue.Purple, 52).Rect.At(Anchor.TopLeft, 34, -12);

    private static RawImage AppIcon(UiRect frame, float inset) =>
        frame.Child("Icon").Stretch(inset).Add(new RawImage { Texture = Theme.Sprite("fish").Texture, RaycastTarget = false });

    /// <summary>
    /// Two buttons of 200 at opposite ends of the 440 leave 40 between them. The element is added
    /// to the button's own object. Its icon, inset by 20 in a frame of 150, is 110 square.
    /// </summary>
    private static CampaignAppElementBase AppButton(UiRect apps, Anchor end)
    {
        var button = apps.PictureButton(null, 180, 200).Place(end, 180, 200).Hidden();
        var tile = button.Face.Tile().Place(Anchor.Top, 150, 164);
        var icon = AppIcon(tile.Child("Frame").Place(Anchor.Top, 150, 150), 20);
        tile.AdMark();
        return button.UiRect.Add(new CampaignAppElementBase
        {
            button = button,
            iconImage = icon,
            appNameLabel = button.Face.SeaLabel("", 28).Band(Anchor.Bottom, 40).Elided(),
        });
    }

    private static Toggle Tab(UiRect tabs, ToggleGroup group, string term)
    {
        var tab = tabs.Picture(Theme.SpriteName("button", Hue.Grey)).Sized(380, 104);
        // The purple face covers the grey one and is the toggle's check mark, so it alone tells
        // the chosen tab; no tint is wanted, hence no transition. The grey face must be a raycast
        // target to receive presses.
        var lit = tab.UiRect.Picture(Theme.SpriteName("button", Hue.Purple)).Stretch();
        (tab.RaycastTarget, tab.SpriteScale, lit.SpriteScale) = (true, 0.74f, 0.74f);
        tab.UiRect.SeaLabel(LocalizeHelper.FromUI(term), 40).Stretch(20, 6, 20, 20);
        return tab.UiRect.Add(new Toggle { CheckMark = lit, Group = group, Transition = SelectableTransition.None });
    }

    private static ScrollCrossPromotionPanel AppList(UiRect card)
    {
        // The list starts 250 below the card's top, 16 under the tabs, which end at 234. The clip
        // cuts off rows that scroll past its edges.
        var view = card.Child("List").Stretch(48, 250, 48, 96).With(new Image { Color = Color.Clear }).With(new RectClip());
        // The height of 0 is only a start: FitContent makes the content as tall as its children.
        // They are stretched across, so they too can be given a width of 0.
        var content = view.Child("Content").Band(Anchor.Top, 0, sideInset: 16)
            .With(new VerticalLayout { Spacing = 8, Alignment = Anchor.Top, StretchAcross = true, FitContent = true });
        var newHeader = content.Child("New").Sized(0, 52);
        newHeader.CardLabel(LocalizeHelper.FromUI("PROMO_NEW"), 40, Theme.Danger);
        // The panel receives this separator's transform and layout element. Its heading is tied to
        // the bottom edge, so any height added to the separator opens above the heading.
        var separator = content.Child("More");
        var scroll = view.Add(new ScrollView { Content = content });
        // The row is passed as a template and not added to the content, which therefore starts
        // with its headings alone.
        var panel = view.Add(new ScrollCrossPromotionPanel
        {
            canvasGroup = view.Add(new CanvasGroup { Alpha = 0, Interactable = false }),
            scrollRect = scroll,
            templateElement = Template.Ui("App", row => AppRow(row.Rect)),
            newObject = newHeader.Owner,
            bestObject = separator.CardLabel(LocalizeHelper.FromUI("PROMO_BEST"), 40).Band(Anchor.Bottom, 52).Owner,
            moreLayout = separator.Add(new LayoutElement()),
            moreTransform = separator,
        });
        // Connected last, since the handler belongs to the panel and the panel itself needs the
        // scroll view.
        scroll.ValueChanged += panel.ScrollValueChanged;
        return panel;
    }

    /// <summary>
    /// The texts start at 200 to clear the icon's frame of 196. In the height of 210 the name takes
    /// 24 to 80 and the description 84 to 174, so a change of height must be shared out between
    /// them.
    /// </summary>
    private static void AppRow(UiRect row)
    {
        var button = row.Sized(0, 210).PictureButton("tile", 0, 0).Stretch();
        row.Add(new ScrollAppElement
        {
            button = button,
            iconImage = AppIcon(button.Face.Child("Frame").Place(Anchor.TopLeft, 196, 196), 26),
            appNameLabel = button.Face.CardLabel("").Aligned(Anchor.Left).Stretch(200, 24, 30, 130),
            descText = button.Face.Paragraph("", Theme.SmallSize).Aligned(Anchor.TopLeft).Stretch(200, 84, 30, 36),
        });
    }
}
