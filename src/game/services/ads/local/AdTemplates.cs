/*
 * Builds the layouts that LocalAdService instantiates under the canvas from CreateCanvas. Rewarded
 * and Interstitial both start from Poster, which draws the shared scene and hands back the column
 * for further controls and the close button to wire up. Each full-window layout ends by adding the
 * component that runs it (ConsentDialog, AdCard or AdCountdown) and giving it the controls just
 * made. Banner has no such component, so its owner must destroy it. SeaLife animates the poster's
 * background by moving anchors.
 */
namespace Tidelark.Game;

/// <summary>The layouts of the game's own adverts and of the consent dialog.</summary>
internal static class AdTemplates
{
    /// <summary>Banner sizes come in points, of which the screen's column is 360 wide.</summary>
    private const float UnitsPerPoint = Theme.ColumnWidth / 360;

    private const int SortingOrder = 30000;

    public static Template Consent { get; } = Template.Ui("Consent", root =>
    {
        root.Rect.Stretch().Dimmer();
        var card = root.Rect.Card(920, 900);
        card.PopIn();
        card.Ribbon(LocalizeHelper.FromUI("CONSENT_TITLE")).Rect.At(Anchor.Top, 0, -34);
        card.Icon("video", 200).At(Anchor.Top, 0, -230);
        card.Paragraph(LocalizeHelper.FromUI("CONSENT_TEXT")).Stretch(90, 340, 90, 250);
        var answers = card.Row(24).Band(Anchor.Bottom, 128, 100);
        root.Add(new ConsentDialog
        {
            declineButton = answers.Button(LocalizeHelper.FromUI("CONSENT_DECLINE"), Hue.Blue, 360, 128),
            acceptButton = answers.Button(LocalizeHelper.FromUI("CONSENT_ACCEPT"), Hue.Green, 360, 128),
        });
    });

    /// <summary>
    /// The canvas outlives scene changes, so one instance can serve every advert; the high sorting
    /// order is meant to put it over the game's own canvases.
    /// </summary>
    public static UiRect CreateCanvas()
    {
        var canvas = SceneObject.CreateUi("Adverts").Rect;
        canvas.Owner.KeepAcrossScenes();
        return canvas.With(new CanvasScaler()).With(new Canvas { SortingOrder = SortingOrder }).With(new UiRaycaster());
    }

    public static Template Rewarded(AdSpot spot) => Template.Ui("RewardedAd", root =>
    {
        var (column, close) = Poster(root.Rect, spot);
        var footer = column.Child("Footer").Band(Anchor.Bottom, 260, 90);
        var running = footer.Child("Running").Stretch();
        running.SeaLabel(LocalizeHelper.FromUI("AD_KEEP_WATCHING")).Band(Anchor.Top, 70, 0, 90);
        var bar = running.Bar(Hue.Purple, 720, 100, framed: true).At(Anchor.Center, 50, -30);
        var dial = running.Icon(Theme.SpriteName("round", Hue.Purple), 160).At(Anchor.Center, -330, -30).UiRect;

        // Starts hidden in the same footer as the running group. AdCountdown swaps the two when
        // the seconds reach zero, so both must stay separate objects.
        var earned = footer.Row(20).Hidden();
        earned.Icon("seal", 170);
        earned.SeaLabel(LocalizeHelper.FromUI("AD_EARNED"), Theme.TitleSize + 8).FitText();
        earned.StampIn();

        // AdCard is added inside the initializer, so it exists before the countdown that closes
        // it. The close button works from the start, and closing early removes the countdown
        // before it can grant the reward.
        root.Add(new AdCountdown
        {
            card = root.Add(new AdCard { closeButtons = [close] }),
            progress = bar,
            secondsLabel = dial.SeaLabel("", 84, Hue.Purple).Stretch(bottom: 14),
            whileRunning = running.Owner,
            whenEarned = earned.Owner,
        });
    });

    public static Template Interstitial(AdSpot spot) => Template.Ui("InterstitialAd", root =>
    {
        var (column, close) = Poster(root.Rect, spot);
        var onward = column.Button(LocalizeHelper.FromUI("AD_CONTINUE"), Hue.Green, 560, 160).At(Anchor.Bottom, 0, 220);
        // Both buttons simply close the card; there is no countdown and so no reward.
        root.Add(new AdCard { closeButtons = [close, onward] });
    });

    public static Template Banner(AdSpot spot, Vector2 points) => Template.Ui("BannerAd", root =>
    {
        // Converts points to canvas units: a banner 360 points wide fills the column's width.
        var size = points * UnitsPerPoint;
        var tile = root.Rect.Place(Anchor.Bottom, size.X, size.Y).Tile().Stretch();
        tile.Owner.Require<Image>().RaycastTarget = true;
        tile.Icon(spot.Icon, size.Y - 44).At(Anchor.Left, 84, 6);
        tile.CardLabel(spot.Headline, 40).Aligned(Anchor.Left).Stretch(160, 16, 150, 82);
        tile.CardLabel(spot.Slogan, 26, Theme.FadedInk).Aligned(Anchor.Left).Stretch(160, 68, 30, 34);
        tile.Badge(LocalizeHelper.FromUI("AD_MARK"), Hue.Purple, 52).Rect.At(Anchor.TopRight, -72, -42);
    });

    /// <summary>The spot's prize under the game's title, in a busy sea.</summary>
    private static (UiRect Column, Button Close) Poster(UiRect root, AdSpot spot)
    {
        var fade = root.Stretch().Add(new CanvasGroup());
        // Fades the whole poster in over 0.2 seconds through the group's alpha, so children need
        // no fade of their own.
        root.Once(0.2f, t => fade.Alpha = t, autoPlay: true);
        SeaLife(root.Backdrop("backdrop_book"));

        var column = root.CenterColumn();
        column.Picture("title").Sized(680, 354).At(Anchor.Center, 0, 590).UiRect.Bob(10, 1.3f);

        var stage = column.Child("Stage").Sized(560, 560).At(Anchor.Center, 0, 90);
        stage.Sunburst(1100, Theme.Foam with { A = 0.4f });
        stage.Icon("glow", 860, Theme.Coin with { A = 0.55f });
        stage.Icon(spot.Icon, 480).UiRect.Bob(22, 0.9f);
        stage.Sparkle(130, 0.7f).At(Anchor.TopRight, -10, -50);
        stage.Sparkle(90, 0.55f).At(Anchor.Left, -20, 110);
        stage.Sparkle(70, 0.9f).At(Anchor.BottomRight, 10, 110);
        stage.PopIn(0.5f);

        column.Ribbon(spot.Headline, Hue.Purple, 920).Rect.At(Anchor.Center, 0, -290).PopIn(0.6f);
        column.SeaLabel(spot.Slogan, 50).CenterAt(Anchor.Center, 860, 150, 0, -450).Wrap = true;

        column.Badge(LocalizeHelper.FromUI("AD_MARK"), Hue.Purple, 88, "video").Rect.At(Anchor.TopLeft, 140, -96);
        return (column, column.RoundButton("close", Hue.Red, 116).At(Anchor.TopRight, -100, -96));
    }

    /// <summary>Shoals that cross the window and bubbles that rise through it, each at its own pace.</summary>
    private static void SeaLife(UiRect sea)
    {
        for (var i = 0; i < 12; i++)
        {
            // Values follow from the index, so the shoal is the same each time. Fish 0 gets depth
            // 0.06 + 0.57 * 0.88 = 0.56, start 0.755 and size 70; fish 3 is the largest of its
            // group of four at 148.
            var (depth, start, size) = (0.06f + Scatter(i, 0.57f) * 0.88f, Scatter(i, 0.755f), 70 + i % 4 * 26);
            var fish = sea.Icon("fish", size, new Color(0, 0.25f, 1, 0.14f + i % 4 * 0.04f)).UiRect;
            // Larger fish also cross faster, in 8.5 seconds instead of 16. The x fraction runs
            // from -0.15 to 1.15, so the wrap happens beyond the edges, and the sway makes four
            // whole waves per loop, so it joins up without a jump.
            fish.Loop(16 - i % 4 * 2.5f, t => Drift(fish, (start + t) % 1 * 1.3f - 0.15f, depth + 0.008f * float.SinPi(8 * t)));
        }

        for (var i = 0; i < 16; i++)
        {
            var (lane, start) = (Scatter(i, 0.618f), Scatter(i, 0.293f));
            var bubble = sea.Icon("ring", 22 + i % 5 * 11, Theme.Foam with { A = 0.35f }).UiRect;
            // The lane also shifts the phase, so bubbles do not sway in step. Three whole waves
            // per loop keep the seam unseen, and y runs from -0.05 to 1.05 to hide the wrap.
            bubble.Loop(9 - i % 5, t =>
                Drift(bubble, lane + 0.01f * float.SinPi(6 * t + 2 * lane), (start + t) % 1 * 1.1f - 0.05f));
        }

        // Keeps the fractional part, so results stay from 0 up to but not including 1: index 1
        // with step 0.57 gives 1.14, hence 0.14.
        static float Scatter(int index, float step) => (index + 1) * step % 1;

        static void Drift(UiRect rect, float x, float y) => rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
    }
}
