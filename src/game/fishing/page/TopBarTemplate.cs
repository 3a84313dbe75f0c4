/*
 * Builds the two top strips under a given column and returns each controller with its required
 * parts filled in. Both have isShowOnPushed off, so the fishing states show them when needed. The
 * stage strip gets only a template for its units; StageSectionController makes them and sets the
 * content width later.
 */
namespace Tidelark.Game;

/// <summary>The layout of the status bar and of the stage strip beneath it.</summary>
public static class TopBarTemplate
{
    private const float Unit = StageSectionController.UnitSize;

    public static StatusBarController StatusBar(UiRect column)
    {
        var bar = column.Child("StatusBar");
        var effector = bar.FadingView();
        bar.Band(Anchor.Top, FishingPageTemplate.TopBarHeight, -6);

        var levelButton = bar.PictureButton(null, 380, 140).At(Anchor.Left, 220);
        var purse = bar.Plate().CenterAt(Anchor.Left, 380, 92, 680, 0);
        // One rect is both the icon that punches and the point the coins fly to.
        var coin = purse.Icon("coin", 112).At(Anchor.Left, 16).UiRect;
        return bar.Add(new StatusBarController
        {
            isShowOnPushed = false,
            effector = effector,
            userLevelButton = levelButton,
            userLevelController = levelButton.Face.UserLevel(380, 136),
            coinText = purse.SeaLabel("0", 52).Stretch(84, 0, 30, 4),
            coinIconAnimation = coin.Punch(),
            coinFlyToTransform = coin,
        });
    }

    public static StageSectionController StageStrip(UiRect column)
    {
        var strip = column.Child("StageStrip");
        var effector = strip.FadingView();
        strip.Band(Anchor.Top, 170, -FishingPageTemplate.TopBarHeight);

        var units = strip.Child("Units").CenterAt(Anchor.Bottom, 0, Unit, 0, Unit / 2).With(new HorizontalLayout());
        // Insets of half a unit make the rail run from the centre of the first marker to that of
        // the last: with 5 sections the content is 500 wide and the rail 400. The insets of 36
        // leave 28 of the 100 height, the figure used for SpriteScale.
        var rail = units.Picture("bar_track").Stretch(Unit / 2, 36, Unit / 2, 36);
        rail.SpriteScale = 28 / rail.Sprite!.Size.Y;
        // Keeps HorizontalLayout from placing the rail in the row as if it were a marker.
        rail.UiRect.Add(new LayoutElement { IgnoreLayout = true });
        return strip.Add(new StageSectionController
        {
            isShowOnPushed = false,
            effector = effector,
            stageNumberText = strip.SeaLabel("", 48).Band(Anchor.Top, 64),
            unitContent = units,
            stageUnitTemplate = Template.Ui("StageUnit", root => StageUnit(root.Rect)),
        });
    }

    private static void StageUnit(UiRect root)
    {
        // SetStayPoint scales the root while the pulse plays on Face, so neither overwrites the
        // other's value.
        var face = root.Sized(Unit, Unit).Child("Face").Sized(Unit, Unit);
        root.Add(new StageUnitController
        {
            normalImage = face.Icon("stage_node", 78),
            stayImage = face.Icon("stage_node_reached", 78),
            specialImage = face.Icon("stage_boss", 112).At(Anchor.Center, 0, 8),
            numberText = face.CardLabel("", 36).Stretch(0, 0, 0, 4),
            tweenAnimation = face.Pulse(1.12f, autoPlay: false),
        });
    }
}
