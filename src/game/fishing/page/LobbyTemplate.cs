/*
 * Lays out the Ready screen and, apart from it, the reel button, which has captions for later
 * states too. Build places the lobby's controls and passes them to one ReadyStateController.
 * ReelButton makes the FishingInputController that FishingPageTemplate puts on the page's own
 * column. The chest, book, fever and video controls take their heights from StartHeight, so they
 * move with START.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The layout of the lobby: START between the chest and the book, over a shelf of upgrades.</summary>
public static class LobbyTemplate
{
    /// <summary>How far above the bottom of the screen the middle of START is.</summary>
    public const float StartHeight = 570;

    private const float ShelfHeight = 200;
    private const float SideOffset = 395;

    public static void Build(CanvasGroup screen)
    {
        var column = screen.Owner.Rect.CenterColumn();
        var controls = column.Child("Controls").Stretch();
        // With StartHeight 570 and SideOffset 395, the chest lands at -395, 520, the book at 395,
        // 534 and the fever button above it at 395, 770.
        controls.TreasureChest().At(Anchor.Bottom, -SideOffset, StartHeight - 50);
        var book = SideButton(controls, "book", Hue.Blue, "LOBBY_BOOK").At(Anchor.Bottom, SideOffset, StartHeight - 36);
        var fever = SideButton(controls, "flame", Hue.Purple, "FEVER").At(Anchor.Bottom, SideOffset, StartHeight + 200);
        fever.Face.Icon("video", 72).At(Anchor.TopRight, -22, -26);
        var tip = fever.UiRect.Bubble(LocalizeHelper.FromUI("FEVER_TIP"), 262, 136).Rect.At(Anchor.Top, 0, 96);
        tip.Bob(8);
        var video = controls.VideoPromotion().At(Anchor.Bottom, -SideOffset + 20, StartHeight + 310);
        controls.AppPromotion().At(Anchor.Top, -SideOffset - 30, -590);

        screen.Owner.Add(new ReadyStateController
        {
            canvasGroup = screen,
            controlObjects = [controls.Owner],
            titleImage = column.Picture("title").CenterAt(Anchor.Top, 880, 458, 0, -600),
            speedGrowthUpController = Upgrade(controls, "reel", "UPGRADE_REEL", -1),
            weightGrowthUpController = Upgrade(controls, "weight", "UPGRADE_WEIGHT", 0),
            luckGrowthUpController = Upgrade(controls, "clover", "UPGRADE_LUCK", 1),
            fishBookButton = book,
            fishBookNotificationObject = book.Face.NoticeDot().At(Anchor.TopRight, -22, -22).Owner,
            feverPlayButton = fever,
            feverTipObject = tip.Owner,
            videoCrossPromotion = video,
            videoFadeAnimation = video.Owner.Rect.Once(0.3f, t => video.canvasGroup.Alpha = t),
        });
    }

    public static FishingInputController ReelButton(UiRect column)
    {
        const float Size = 380;
        var button = column.Child("ReelButton").OwnedByState();
        var effector = button.FadingView();
        // The clear image shows nothing but gives ReelEventTrigger its touch area, which stays 380
        // wide while the face shrinks.
        var area = button.CenterAt(Anchor.Bottom, Size, Size, 0, StartHeight).Add(new Image { Color = Color.Clear });
        var glow = button.Icon("ring", Size * 1.1f, Theme.Coin).UiRect;
        // Breath carries the idle pulse and its child face the press scale, so the two animations
        // do not overwrite each other's scale.
        var breath = button.Child("Breath").Stretch();
        breath.Pulse(1.05f);
        var face = breath.Icon("start_reel", Size).UiRect;
        // The result is not kept, because the controller starts this animation by its id through
        // reelAnimation.
        ScaleTo(1, FishingInputController.ReleaseId);

        // With isShowOnPushed false, a state that manages this view pushes it without forcing it
        // to show.
        return button.Add(new FishingInputController
        {
            isShowOnPushed = false,
            effector = effector,
            reelEventTrigger = button.Add(new ReelEventTrigger(area)),
            caption = face.SeaLabel("", 58, Hue.Green).Sized(Size * 0.56f, 100),
            reelAnimation = ScaleTo(0.92f, FishingInputController.PressId),
            reelPressedAnimation = glow.Pulse(1.12f, 0.2f, autoPlay: false),
            fingerObject = button.FingerHint().At(Anchor.Center, 60, -70).Hidden().Owner,
        });

        TweenAnimation ScaleTo(float scale, string id) =>
            face.Add(new TweenAnimation(_ => face.TweenScale(scale, 0.1f)) { Id = id });
    }

    /// <summary>
    /// Slots -1, 0 and 1 give x offsets of -346, 0 and 346, a centred row of three.
    /// </summary>
    private static GrowthUpController Upgrade(UiRect controls, string icon, string term, int slot) =>
        controls.GrowthButton(icon, LocalizeHelper.FromUI(term)).At(Anchor.Bottom, slot * 346, ShelfHeight);

    /// <summary>
    /// The term is a localization key, not the text itself. The label is 240 wide on a button of
    /// 180, so it may reach 30 beyond each side.
    /// </summary>
    private static PushButton SideButton(UiRect controls, string icon, Hue hue, string term)
    {
        var button = controls.PictureButton(Theme.SpriteName("round", hue), 180, 180);
        button.Face.Icon(icon, 132).At(Anchor.Center, 0, 12);
        button.Face.SeaLabel(LocalizeHelper.FromUI(term), 36).CenterAt(Anchor.Bottom, 240, 50, 0, 4);
        return button;
    }
}
