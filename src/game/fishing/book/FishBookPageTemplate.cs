/*
 * Lays out the page in a centre column: the scrolling list, the title ribbon and the pager with
 * its arrows and rarity bar. The list's cells come from a template that runs Cell, which in turn
 * calls Species once for each fish of the pair. Each level ends by adding its controller or view
 * and handing it the parts just built. Texts that depend on data start empty and are filled in by
 * those views.
 */
namespace Tidelark.Game;

/// <summary>The layout of the fish book and of its rows.</summary>
internal static class FishBookPageTemplate
{
    /// <summary>
    /// Goes to the controller as the height of each row. The tile's contents have fixed sizes, with
    /// pictures 292 high and rewards 116 high, so a smaller value must still leave room for both.
    /// </summary>
    private const float CellHeight = 490;

    public static void Build(UiRect root)
    {
        var effector = root.FadingView();
        root.With(new SeaCover()).Backdrop("backdrop_book");
        var column = root.CenterColumn();

        // The inset of 366 at the top leaves room for the title and the pager, and the clip keeps
        // scrolled rows from being drawn over them.
        var view = column.Child("List").Stretch(0, 366, 0, 0).With(new Image { Color = Color.Clear }).With(new RectClip());
        var scroll = view.Add(new ScrollView { Content = view.Child("Content").Band(Anchor.Top, 0) });
        var list = view.Add(new RecyclingList { View = scroll, Spacing = 12, Padding = new Insets(30, 14, 30, 30) });

        column.Ribbon(LocalizeHelper.FromUI("BOOK_TITLE"), Hue.Gold, 680).Rect.At(Anchor.Top, 0, -122);
        var pager = column.Plate().CenterAt(Anchor.Top, 620, 112, 0, -286);
        root.Add(new FishBookPageController
        {
            effector = effector,
            backButton = column.RoundButton("back").At(Anchor.TopLeft, 100, -106),
            leftArrowButton = pager.RoundButton("arrow_left", Hue.Green, 140).At(Anchor.Left, 20, -4),
            rightArrowButton = pager.RoundButton("arrow_right", Hue.Green, 140).At(Anchor.Right, -20, -4),
            rarityBar = pager.RarityBar(1.15f),
            scroller = list,
            cellTemplate = Template.Ui("Cell", cell => Cell(cell.Rect)),
            cellHeight = CellHeight,
        });
    }

    private static void Cell(UiRect root)
    {
        var tile = root.Tile().Stretch();
        var rewards = tile.Row(20).Band(Anchor.Bottom, 116, 36);
        // The caption starts empty because it doubles as the amount text, which the cell view
        // sets.
        var receive = rewards.Button("", Hue.Green, 400, 116, "coin");
        var advert = rewards.Button(LocalizeHelper.FromUI("BOOK_DOUBLE"), Hue.Purple, 400, 116, "video");
        // Takes the place of the advert button once the entry is complete. The view shows one or
        // the other, so the row holds two items of 400 at a time, 820 wide with the spacing of 20.
        var complete = rewards.Row(10).Sized(400, 116);
        complete.Icon("seal", 104);
        complete.CardLabel(LocalizeHelper.FromUI("BOOK_COMPLETE"), Theme.BodySize, Color.Hex(0x1F9A45)).FitText();

        // The order of the two pictures matters: the cell view puts the first fish into element 0,
        // on the left, and the second into element 1.
        root.Add(new FishBookCellView
        {
            rowCellViews = [Species(tile, -238), Species(tile, 238)],
            receiveButton = receive,
            adButton = advert,
            receiveAmountText = receive.Caption!,
            completeObject = complete.Owner,
            notificationObject = receive.UiRect.NoticeDot(64).At(Anchor.TopLeft, 20, -14).Owner,
        });
    }

    /// <summary>
    /// The offset x places the picture within the tile. At -238 and 238, two pictures 460 wide
    /// stand 476 apart, which leaves a gap of 16.
    /// </summary>
    private static FishBookRowCellView Species(UiRect tile, float x)
    {
        var button = tile.PictureButton("well_sea", 460, 292).At(Anchor.Top, x, -180);

        // The view plays the click itself.
        button.Owner.Require<AudioSourceSelectable>().Enabled = false;
        var face = button.Face;
        face.Icon("glow", 300, Color.White.WithAlpha(0.55f)).At(Anchor.Center, 0, 16);
        // Ignores raycasts so that a press on the picture reaches the button, and ends 58 above
        // the bottom to clear the name label.
        var thumbnail = face.Child("Thumbnail").Stretch(24, 6, 24, 58)
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        return button.UiRect.Add(new FishBookRowCellView
        {
            container = face.Owner,
            thumbnailImage = thumbnail,
            explainText = face.SeaLabel("", 36, Hue.Blue).Band(Anchor.Bottom, 52, 14, 18),
            disableColor = new Color(0, 0.02f, 0.06f, 0.58f),
            enableColor = Color.White,
            detailButton = button,
            specialMarkObj = face.Icon("special", 84).At(Anchor.TopRight, -50, -46).Owner,
            bossMarkObj = face.Icon("crown", 80).At(Anchor.TopLeft, 50, -44).Owner,
        });
    }
}
