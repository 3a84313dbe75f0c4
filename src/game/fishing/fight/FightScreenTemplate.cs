/*
 * Lays out the fight screen and connects each part to the controller that runs it. Build hangs the
 * state controller on the screen's own object and gives it the fever sign and the combo view,
 * while Timer and TouchPad are made separately, under parents that the caller picks. The guide and
 * the fever sign are handed over as scene objects, to be switched on and off whole.
 */
namespace Tidelark.Game;

/// <summary>The layout of what surrounds the fight bar: touch pad and guide, countdown, combo and fever sign.</summary>
public static class FightScreenTemplate
{
    /// <summary>
    /// Works out at 300 + 390 = 690 above the bottom; the combo and the fever sign share it, on
    /// opposite sides of the middle.
    /// </summary>
    private const float SignHeight = ActionBarTemplate.Height + 390;

    public static void Build(CanvasGroup screen)
    {
        var column = screen.Owner.Rect.CenterColumn();
        screen.Owner.Add(new FightingStateController
        {
            canvasGroup = screen,
            feverObject = FeverSign(column),
            managedViews = [Combo(column)],
        });
    }

    public static TimerController Timer(UiRect parent)
    {
        var timer = parent.Child("Timer").CenterAt(Anchor.Top, 320, 104, 20, -FishingPageTemplate.TopBarHeight / 2 - 6);
        timer.Plate().Stretch();
        var warning = timer.Picture(Theme.SpriteName("badge", Hue.Red)).Stretch(-6, -6, -6, -10);
        // Scales the badge by its sprite's height: one 60 high gets a scale of 2.
        warning.SpriteScale = 120 / warning.Sprite!.Size.Y;
        timer.Icon("clock", 128).At(Anchor.Left, 10, 6);
        var label = timer.SeaLabel("", 62).Stretch(78, 0, 26, 4);
        label.PreparesDigits = true;
        return timer.Add(new TimerController { warningImage = warning, timeLabel = label });
    }

    /// <summary>
    /// The pad fills the root except for the top bar, whose controls it would otherwise cover. The
    /// bar is passed in because drags are measured in its coordinates.
    /// </summary>
    public static FightingTouchPadController TouchPad(UiRect root, UiRect bar)
    {
        var pad = root.Child("TouchPad").Stretch(0, FishingPageTemplate.TopBarHeight, 0, 0);
        return pad.Add(new FightingTouchPadController
        {
            targetImage = pad.Add(new Image { Color = Color.Clear }),
            barRect = bar,
            guideObject = Guide(pad),
        });
    }

    /// <summary>An alarm for the bite, and a hand that presses, stays down and slides from side to side.</summary>
    private static SceneObject Guide(UiRect pad)
    {
        var guide = pad.Child("Guide").Stretch();
        var alarm = guide.NoticeDot(170).At(Anchor.Top, 0, -300);
        alarm.PopIn();

        var path = guide.Picture("drag_arrows").CenterAt(Anchor.Bottom, 540, 144, 0, ActionBarTemplate.Height - 130).UiRect;
        var touch = path.Child("Touch").Sized(0, 0);
        var ring = touch.Icon("ring", 130, Theme.Coin);
        var hand = touch.Hand(190);
        // One round presses, slides and lifts. The press builds up from t = 0.04 to 0.14 and is
        // let go from 0.92 to 1, so the slide between 0.16 and 0.9 falls wholly within it.
        touch.Loop(2.6f, t =>
        {
            var pressed = MathEx.SmoothStep(0.04f, 0.14f, t) - MathEx.SmoothStep(0.92f, 1, t);
            // A full sine wave: out to 200, back through the middle at t = 0.53, on to -200 and
            // back to 0, so the loop closes without a jump.
            touch.AnchoredPosition = new Vector2(200 * float.SinPi(2 * MathEx.SmoothStep(0.16f, 0.9f, t)), 0);
            // The lifted hand stands off by (24, -40) at scale 1.08; pressed, it lies on the ring
            // at 0.9.
            hand.AnchoredPosition = new Vector2(24, -40) * (1 - pressed);
            hand.LocalScale = new Vector3(1.08f - 0.18f * pressed);
            ring.Alpha = pressed;
        });
        return guide.Owner;
    }

    private static ComboController Combo(UiRect column)
    {
        var combo = column.Child("Combo").OwnedByState().CenterAt(Anchor.Bottom, 300, 150, 330, SignHeight);
        var flame = combo.Icon("flame", 120).At(Anchor.Left, 60, 8).UiRect;
        var count = combo.SeaLabel("", 84, Hue.Gold).CenterAt(Anchor.Right, 190, 110, -90, 0);
        (count.Color, count.PreparesDigits) = (Theme.Coin, true);
        // The flame's pulse does not start by itself; ComboController restarts it on each push.
        return combo.Add(new ComboController
        {
            canvasGroup = combo.Add(new CanvasGroup()),
            comboLabel = count,
            comboAnimation = count.UiRect.Punch(0.3f, 0.2f),
            comboImageAnimation = flame.Pulse(1.12f, 0.25f, autoPlay: false),
        });
    }

    private static SceneObject FeverSign(UiRect column)
    {
        var sign = column.Badge(LocalizeHelper.FromUI("FEVER"), Hue.Purple, 104, "flame").Rect;
        sign.At(Anchor.Bottom, -300, SignHeight);
        sign.Add(new FeverModeEffectController { shineEffect = sign.Add(new ShineEffect()) });
        // Starts hidden. Each time it is shown, the effect controller's OnEnable begins the sweep
        // anew.
        return sign.Hidden().Owner;
    }
}
