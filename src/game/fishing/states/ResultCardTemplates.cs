namespace Tidelark.Game;

/// <summary>The layout of the success and failure cards.</summary>
public static class ResultCardTemplates
{
    private const float OfferSeconds = 6;
    private const float ButtonsBelowCard = -110;

    public static void Success(CanvasGroup screen)
    {
        var card = new Card(screen, "RESULT_SUCCESS", Hue.Gold, 1220);
        var weight = Figure(card.Rect, "weight", 280, FishUnitTool.ToWeightUnit());
        var bonus = weight.Well.Badge("", Hue.Green, 68, "arrow_up");
        var coins = Figure(card.Rect, "coin", 145);
        var doubled = card.Rect.Picture("button_gold").CenterAt(Anchor.Bottom, 480, 160, -220, ButtonsBelowCard).UiRect;
        var doubledCoin = doubled.Icon("coin_pile", 150).At(Anchor.Left, 84, 18).UiRect;
        doubled.PopIn();

        screen.Owner.Add(new SuccessStateController
        {
            canvasGroup = screen,
            closeButton = card.Close,
            fishNameText = card.Name,
            rarityBar = card.Stars,
            fishViewer = card.Viewer,
            newMarkObject = card.NewMark,
            newRecordMarkObject = card.RecordMark,
            specialMarkObject = card.SpecialMark,
            bossMarkObject = card.BossMark,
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
        var card = new Card(screen, "RESULT_FAILURE", Hue.Blue, 1080);
        card.Rect.Paragraph(LocalizeHelper.FromUI("RESULT_RETRY_HINT")).Band(Anchor.Bottom, 130, 80, 80);
        screen.Owner.Add(new FailureStateController
        {
            canvasGroup = screen,
            closeButton = card.Close,
            fishNameText = card.Name,
            rarityBar = card.Stars,
            fishViewer = card.Viewer,
            newMarkObject = card.NewMark,
            newRecordMarkObject = card.RecordMark,
            specialMarkObject = card.SpecialMark,
            bossMarkObject = card.BossMark,
            continueButton = Popping(card.Rect.OfferButton(LocalizeHelper.FromUI("RESULT_CONTINUE"), OfferSeconds), 0),
        });
    }

    private static T Popping<T>(T button, float x)
        where T : Component
    {
        button.At(Anchor.Bottom, x, ButtonsBelowCard).Owner.Rect.PopIn();
        return button;
    }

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

    /// <summary>The upper part, which both cards share: title, name, stars and the fish with its marks.</summary>
    private sealed class Card
    {
        private readonly UiRect _marks;

        public Card(CanvasGroup screen, string titleTerm, Hue hue, float height)
        {
            screen.Owner.Rect.Dimmer();
            Rect = screen.Owner.Rect.Card(940, height).At(Anchor.Center, 0, 40);
            Rect.Ribbon(LocalizeHelper.FromUI(titleTerm), hue, 700).Rect.At(Anchor.Top, 0, -34);
            Name = Rect.CardLabel("", 72).Band(Anchor.Top, 96, -116, 70);
            Stars = Rect.RarityBar().At(Anchor.Top, 0, -250);
            Viewer = Rect.FishViewer(800, 560).At(Anchor.Top, 0, -580);
            _marks = Rect.Child("Marks").CenterAt(Anchor.Top, 800, 560, 0, -580);
            NewMark = Mark("MARK_NEW", Hue.Red, null, Anchor.TopLeft);
            RecordMark = Mark("MARK_RECORD", Hue.Green, "arrow_up", Anchor.TopLeft);
            SpecialMark = Mark("MARK_SPECIAL", Hue.Gold, "special", Anchor.TopRight);
            BossMark = Mark("MARK_BOSS", Hue.Red, "crown", Anchor.TopRight);
            Close = Rect.CloseButton();
            Close.UiRect.PopIn();

            // The viewer wakes when the state is entered, which is the moment for the card to spring up.
            Viewer.Owner.Rect.Once(0.35f, t => Rect.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(t))), autoPlay: true);
        }

        public UiRect Rect { get; }
        public Text Name { get; }
        public FishRarityBar Stars { get; }
        public FishViewer Viewer { get; }
        public Button Close { get; }
        public SceneObject NewMark { get; }
        public SceneObject RecordMark { get; }
        public SceneObject SpecialMark { get; }
        public SceneObject BossMark { get; }

        public SceneObject Mark(string term, Hue hue, string? icon, Anchor corner)
        {
            var inward = Vector2.One - 2 * corner.Point();
            var mark = _marks.Badge(LocalizeHelper.FromUI(term), hue, 92, icon).Rect.At(corner, inward.X * 140, inward.Y * 52);
            mark.Tilt(-7 * inward.X * inward.Y).StampIn();
            return mark.Hidden().Owner;
        }
    }
}
