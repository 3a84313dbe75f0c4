/*
 * Assembles the two result screens. Success and Failure each build a ResultCard, hang their own
 * rows and buttons on it, and then add the state's controller to the screen with references to
 * those parts. The controller's constructor takes what both cards share, and the initializer
 * supplies the rest. Texts start as placeholders, which the controller fills when its state is
 * entered.
 */
namespace Tidelark.Game;

/// <summary>The layout of the success and failure cards.</summary>
public static class ResultCardTemplates
{
    private const float OfferSeconds = 6;
    /// <summary>
    /// Measured from the card's bottom edge: the negative offset puts the buttons under the card,
    /// while the figures use positive heights to stay inside it.
    /// </summary>
    private const float ButtonsBelowCard = -110;

    public static void Success(CanvasGroup screen)
    {
        var card = new ResultCard(screen, "RESULT_SUCCESS", Hue.Gold, 1220);
        var weight = Figure(card.Rect, "weight", 280, FishUnitTool.ToWeightUnit());
        var bonus = weight.Well.Badge("", Hue.Green, 68, "arrow_up");
        var coins = Figure(card.Rect, "coin", 145);
        // Has the size and offsets of the offer button below, because it takes that button's
        // place: the controller hides the button on a click and shows this panel once the ad has
        // been earned.
        var doubled = card.Rect.Picture(Theme.SpriteName("button", Hue.Gold))
            .CenterAt(Anchor.Bottom, 480, 160, -220, ButtonsBelowCard).UiRect;
        var doubledCoin = doubled.Icon("coin_pile", 150).At(Anchor.Left, 84, 18).UiRect;
        doubled.PopIn();

        screen.Owner.Add(new SuccessStateController(card)
        {
            canvasGroup = screen,
            feverMarkObject = card.Mark("FEVER", Hue.Purple, "flame", Anchor.BottomLeft),
            weightBodyScoreText = weight.Value,
            weightMultipleObj = bonus.Rect.At(Anchor.Right, -100, 4).Owner,
            weightBodyMultipleText = bonus.Label,
            rewardCoinText = coins.Value,
            coinFromTransform = coins.Icon,
            adButton = Popping(card.Rect.OfferButton(LocalizeHelper.FromUI("RESULT_DOUBLE"), OfferSeconds, 480, 160), -220),
            nextButton = Popping(card.Rect.Button(LocalizeHelper.FromUI("RESULT_NEXT"), Hue.Green, 410, 160), 255),
            bonusRewardObject = doubled.Owner,
            bonusRewardCoinText = doubled.SeaLabel("", 64, Hue.Gold).Stretch(160, 8, 36, 30),
            coinFromBonusReward = doubledCoin,
            coinEffectObject = FlyingCoins(screen.Owner.Rect),
        });
    }

    public static void Failure(CanvasGroup screen)
    {
        var card = new ResultCard(screen, "RESULT_FAILURE", Hue.Blue, 1080);
        card.Rect.Paragraph(LocalizeHelper.FromUI("RESULT_RETRY_HINT")).Band(Anchor.Bottom, 130, 80, 80);
        screen.Owner.Add(new FailureStateController(card)
        {
            canvasGroup = screen,
            continueButton = Popping(card.Rect.OfferButton(LocalizeHelper.FromUI("RESULT_CONTINUE"), OfferSeconds), 0),
        });
    }

    /// <summary>
    /// Hands the button itself back, not its rectangle, so that placing and animating it fit inside
    /// the controller's initializer.
    /// </summary>
    private static T Popping<T>(T button, float x)
        where T : Component
    {
        button.At(Anchor.Bottom, x, ButtonsBelowCard).Owner.Rect.PopIn();
        return button;
    }

    /// <summary>
    /// Lays out one line of the card, an icon at the left and a number in a row. The unit joins the
    /// same row after the number, and without one the number stands alone. The parts are returned
    /// because the bonus badge hangs on the well and the coins fly from the icon.
    /// </summary>
    private static (UiRect Well, UiRect Icon, Text Value) Figure(UiRect card, string icon, float height, string? unit = null)
    {
        var well = card.Well().CenterAt(Anchor.Bottom, 800, 120, 0, height);
        var picture = well.Icon(icon, 108).At(Anchor.Left, 76, 2).UiRect;
        var row = well.Row(14);
        var value = row.CardLabel("0", 68).FitText();
        if (unit is not null)
            row.CardLabel(unit, Theme.BodySize, Theme.FadedInk).FitText();
        return (well, picture, value);
    }

    private static SceneObject FlyingCoins(UiRect screen)
    {
        var coins = screen.Child("FlyingCoins").Sized(0, 0);
        coins.Add(new ParticleSystem(dice => new Particle
        {
            Velocity = new Vector3(dice.Direction() * dice.Range(120, 420), 0),
            Color = Color.White,
            Size = dice.Range(56, 92),
            Spin = dice.Range(-6, 6),
            Lifetime = dice.Range(0.3f, 0.5f),
        }, capacity: 40)
        {
            // With Rate counted per second and lives of at most 0.5 seconds, about 22 steady coins
            // and the burst of 12 make 34, which fits the capacity of 40. The size falls slowly at
            // first: at half of life it is still 1 - 0.125 = 0.875.
            Burst = 12,
            Rate = 45,
            Drag = 4,
            SizeOverLife = life => 1 - life * life * life,
            AlphaOverLife = _ => 1,
        });
        coins.Add(new ParticleGraphic { Sprite = Theme.Sprite("coin") });
        coins.Icon("coin", 120);
        return coins.Hidden().Owner;
    }
}
