using Tidelark.Desktop;
using Tidelark.Driving;
using Tidelark.Foundation;
using Tidelark.Game;
using Tidelark.Navigation;
using Tidelark.Services;
using Tidelark.Testing;

namespace Tidelark.Gallery;

/// <summary>
/// One game in a window of one size, played from its start through every screen the way a returning player meets them, with
/// a picture of each. Only the frames that are photographed are drawn.
/// </summary>
internal sealed class Tour : IDisposable
{
    // Long enough for a view's entrance, its springs and its counting numbers to come to rest.
    private const float SettlingSeconds = 1.2f;

    private readonly string _folder;
    private readonly List<string> _pictures = [];
    private readonly HashSet<string> _views = [];
    private readonly LoopbackServer _server;
    private readonly Driver _game;

    public Tour((int Width, int Height) size, string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _game = new Driver(size);
        _server = NewerVersionServer.Start(EasyBuildSettings.Current.BundleVersion);
        App.Container.Bind(new ServerSettings { serverUrl = _server.Url, isAutoRequestCampaign = false });
        EasyFile.Save(BundleSystem.PlayerJsonFileName, ReturningPlayer, FileType.Json);

        // The last section of the stage, where its boss bites.
        EasyFile.Save(BundleSystem.FishingFileName, new FishingBundle { StageIndex = 2, StageSectionStep = 5 }, FileType.Json);
    }

    /// <summary>A player some way into the game, with upgrades bought, fever on offer and a free chest waiting.</summary>
    private static PlayerBundle ReturningPlayer => new()
    {
        FirstRun = false,
        Exp = 3900,
        Coin = 4860,
        WeightLevel = 12,
        ComboLevel = 18,
        ScoreLevel = 5,
        FeverShow = true,
        TreasureChestAmount = 1,
    };

    private static FishingViewModel Fishing => App.Container.Resolve<FishingViewModel>();

    /// <summary>Walks through the game and returns the pictures it took, in order.</summary>
    public IReadOnlyList<string> Run()
    {
        GameSetup.Start();
        _game.WaitFor(() => Scenes.FindComponent<EntryPointPageController>() is { Showed: true }, "the start-up page");
        Shoot("entry", Page.EntryPointPage, settle: false);

        // A build that the server no longer lists as the newest is offered the update as the sea comes up.
        _game.WaitForAnswer(
            () => Scenes.FindComponent<UpdatePopupController>() is { Showed: true }, "the offer of an update");
        var update = GameDriver.Find<UpdatePopupController>();
        Shoot("update", SystemPopup.UpdatePopup);
        _game.Click(update.requireUpdatePanel.closeButton);

        // The server's answer took real time, and so a number of frames that differs from run to run.
        Rng.Seed(1);
        WaitForLobby();
        FillTheBook();
        Shoot("lobby", Page.FishingPage);

        _game.Press(Key.Escape);
        _game.Opened<FishingPausePopupController>();
        Shoot("pause", Popup.FishingPausePopup);
        _game.Back<FishingPausePopupController>();

        _game.Click(GameDriver.Find<StatusBarController>().userLevelButton);
        _game.Opened<UserInfoPopupController>();
        Shoot("player", Popup.UserInfoPopup);
        _game.Back<UserInfoPopupController>();

        _game.Click(GameDriver.Find<TreasureChestController>().rewardButton);
        var chest = _game.Opened<TreasureChestPopupController>();
        Shoot("chest", Popup.TreasureChestPopup);
        _game.Click(chest.confirmButton);
        _game.Gone<TreasureChestPopupController>();

        ShowDialogs();
        Fish();
        Browse();

        // A start-up that could not load the game's tables.
        var failed = NavigationHelper.SpawnParam();
        failed["failed"] = true;
        NavigationHelper.ChangeScene(Scene.EntryPoint, failed, TransitionType.Fade);
        _game.WaitFor(
            () => Scenes.FindComponent<EntryPointPageController>() is { Showed: true, failureObject.ActiveSelf: true },
            "the failed start-up");
        Shoot("entry-failed", Page.EntryPointPage);
        ReportErrors();
        CheckEveryScreenWasShown();
        return _pictures;
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>Catches a few fish into the book: a pair to claim, a pair claimed, half a pair, and a golden one.</summary>
    private static void FillTheBook()
    {
        var book = App.Container.Resolve<FishBookViewModel>();
        var page = book.FishBookList(1);
        book.CatchFish(page[0].Fish1Index, 2.4f, isSpecial: false);
        book.CatchFish(page[0].Fish2Index, 3.1f, isSpecial: true);
        book.CatchFish(page[1].Fish1Index, 1.7f, isSpecial: false);
        book.CatchFish(page[1].Fish2Index, 2.2f, isSpecial: false);
        page[1].Received = true;
        book.CatchFish(page[2].Fish2Index, 4.6f, isSpecial: false);
        book.RefreshNotification();
    }

    /// <summary>The message, the alert and the review request, each as the game puts it up.</summary>
    private void ShowDialogs()
    {
        var message = NavigationHelper.SpawnParam();
        (message["explain"], message["ok"]) = (LocalizeHelper.Translate("LABEL_AD_NOFILL"), LocalizeHelper.Translate("LABEL_OK"));
        _ = NavigationHelper.WaitForPopPushPopup(Popup.MessagePopup, message);
        var popup = _game.Opened<MessagePopupController>();
        Shoot("message", Popup.MessagePopup);
        _game.Click(popup.okButton);
        _game.Gone<MessagePopupController>();

        _ = NavigationHelper.WaitForPopSystemPopupAsync(LocalizeHelper.Translate("LABEL_NETWORK_ERROR"));
        var alert = _game.Opened<AlertController>();
        Shoot("alert", SystemPopup.Alert);
        _game.Click(alert.okButton);
        _game.Gone<AlertController>();

        StoreReview.Request();
        _game.Opened<AppReviewPopupController>();
        Shoot("review", Popup.AppReviewPopup);
        _game.Back<AppReviewPopupController>();
    }

    /// <summary>
    /// The advert that starts fever, the cast, the boss's bite, a leap in the fight, the landing and the card; then a fish that
    /// gets away.
    /// </summary>
    private void Fish()
    {
        WaitForLobby();
        _game.Click(GameDriver.Find<ReadyStateController>().feverPlayButton);
        _game.WaitFor(() => Scenes.FindComponent<AdCard>() is not null, "the advert");
        _game.StepSeconds(SettlingSeconds);
        Shoot("advert", Page.FishingPage, settle: false);
        _game.StepSeconds(AdCountdown.Seconds + 0.5f - SettlingSeconds);
        var advert = Scenes.FindComponent<AdCard>() ?? throw new GalleryException("The advert closed by itself.");
        _game.Click(Array.Find(advert.closeButtons, button => button.Owner.ActiveInHierarchy)
            ?? throw new GalleryException("The advert cannot be closed."));

        // Fever casts by itself.
        _game.WaitFor(() => _game.State == FishingState.Casting, "the cast");
        _game.StepSeconds(0.9f);
        Shoot("cast", Page.FishingPage, settle: false);

        var bar = Strike();
        Shoot("bite", Page.FishingPage, settle: false);
        _game.Hold(bar.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        _game.WaitFor(() => _game.State == FishingState.Fighting, "the fight");

        var fish = GameDriver.Find<FishingEnvironment>().FishController ?? throw new GalleryException("The fight has no fish.");
        var size = fish.Transform.LocalScale.X;

        // A strong reel lands the fish before its first leap, so the finger lets go until the fish grows for its jump.
        _game.Lift(bar.NormalizedToScreen(new Vector2(0.5f)));
        _game.WaitFor(() => fish.Transform.LocalScale.X > size * 1.2f, "a leap");
        _game.Hold(bar.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        var rise = Clock.UnscaledTime + 0.5f;
        Follow(bar, until: () => Clock.UnscaledTime > rise && Fishing.Fish.IsCollided);
        Shoot("fight", Page.FishingPage, settle: false);
        Follow(bar, until: () => _game.State != FishingState.Fighting);
        _game.Lift(bar.NormalizedToScreen(new Vector2(0.5f)));
        _game.WaitFor(() => _game.State == FishingState.Landing && Clock.TimeScale < 0.5f, "the landing");
        _game.StepSeconds(0.4f);
        Shoot("landing", Page.FishingPage, settle: false);

        var card = GameDriver.Find<SuccessStateController>();
        _game.WaitToReach(card.closeButton);
        Shoot("catch", Page.FishingPage);
        _game.Click(card.closeButton);

        WaitForLobby();
        _game.Click(GameDriver.Find<FishingInputController>());
        var lost = Strike();
        _game.Hold(lost.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        _game.Step();
        _game.Lift(lost.NormalizedToScreen(new Vector2(0.5f)));
        _game.WaitFor(() => _game.State == FishingState.Failure, "the lost fish");
        var failure = GameDriver.Find<FailureStateController>();
        _game.WaitToReach(failure.closeButton);
        Shoot("lost", Page.FishingPage);
        _game.Click(failure.closeButton);
    }

    /// <summary>The book at its first page, and the card of a golden fish in it.</summary>
    private void Browse()
    {
        WaitForLobby();
        _game.Click(GameDriver.Find<ReadyStateController>().fishBookButton);
        var page = _game.Opened<FishBookPageController>();
        Shoot("book", Page.FishBookPage);

        var first = page.Owner.GetAllInChildren<FishBookCellView>().First(cell => cell.Owner.Name == "Cell 0");
        _game.Click(first.rowCellViews[1].detailButton);
        _game.Opened<FishBookDetailPopupController>();
        Shoot("book-fish", Popup.FishBookDetailPopup);
        _game.Back<FishBookDetailPopupController>();
        _game.Click(page.backButton);
        WaitForLobby();
    }

    /// <summary>Waits for the bite and for the bar that takes the strike.</summary>
    private UiRect Strike()
    {
        _game.WaitFor(() => _game.State == FishingState.Hooking, "a bite");
        _game.WaitToReach(GameDriver.Find<FightingTouchPadController>());
        _game.StepSeconds(0.3f);
        return GameDriver.Find<ActionBarHorizontalPackageController>().graphics.Bar;
    }

    /// <summary>Keeps the finger on the fish marker until the condition holds.</summary>
    private void Follow(UiRect bar, Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            if (frame == GameDriver.Patience || _game.State != FishingState.Fighting)
                throw new GalleryException($"The fight ended before the moment for its picture (it is {_game.State}).");
            _game.Move(bar.NormalizedToScreen(new Vector2(Fishing.Fish.PositionNormalized.CurrentValue, 0.5f)));
            _game.Step();
        }
    }

    private void WaitForLobby()
    {
        _game.WaitFor(() => _game.State == FishingState.Ready, "the lobby");
        _game.WaitToReach(GameDriver.Find<FishingInputController>());
        _game.StepSeconds(SettlingSeconds);
    }

    /// <summary>Draws the frame, checks that it shows the view and is no empty picture, and keeps it as a PNG file.</summary>
    private void Shoot(string name, Enum view, bool settle = true)
    {
        if (settle)
            _game.StepSeconds(SettlingSeconds);
        var top = view is SystemPopup ? TopSystemView() : SingleNavigation.Instance.GetTopViewName();
        if (top != view.ToString())
            throw new GalleryException($"The picture {name} should show {view}, but {top} is on top.");

        var picture = _game.Host.Capture();
        if (Picture.WhyBlank(picture) is { } blank)
            throw new GalleryException($"The picture {name} is {blank}.");
        var path = Path.Combine(_folder, name + ".png");
        File.WriteAllBytes(path, new SkiaImageCodec().EncodePng(picture));
        _pictures.Add(path);
        _views.Add(view.ToString());
    }

    /// <summary>A system dialog stands above every page and popup, on a stack of its own.</summary>
    private static string? TopSystemView() =>
        Scenes.FindComponent<SystemDialogController>() is { Showed: true } dialog ? dialog.Owner.Name : null;

    /// <summary>Fails if a page or popup of the screen catalogue has no picture of its own.</summary>
    private void CheckEveryScreenWasShown()
    {
        var missing = Assets.AddressesIn(nameof(SpawnCategory.View))
            .Select(address => Path.GetFileName(address)[..^Template.Suffix.Length])
            .Where(view => !_views.Contains(view))
            .ToList();
        if (missing.Count > 0)
            throw new GalleryException($"No picture shows {string.Join(", ", missing)}.");
    }

    private void ReportErrors()
    {
        if (_game.Errors is { Count: > 0 } errors)
            throw new GalleryException($"The game logged errors:\n{string.Join('\n', errors)}");
    }
}
