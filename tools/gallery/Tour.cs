using System.Diagnostics;
using Tidelark.Desktop;
using Tidelark.Foundation;
using Tidelark.Game;
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Gallery;

/// <summary>
/// One game in a window of one size, played from its start through every screen the way a returning player meets them, with
/// a picture of each. Touches and keys go into the game's input; every frame is a sixtieth of a second, and only the frames
/// that are photographed are drawn.
/// </summary>
internal sealed class Tour : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    private const int Patience = 60 * 150;

    // Long enough for a view's entrance, its springs and its counting numbers to come to rest.
    private const float SettlingSeconds = 1.2f;

    private readonly string _scratch = Directory.CreateTempSubdirectory("tidelark-gallery-").FullName;
    private readonly string _folder;
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _pictures = [];
    private readonly HashSet<string> _views = [];
    private readonly NewerVersionServer _server;
    private readonly DesktopHost _host;

    public Tour((int Width, int Height) size, string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        var options = HostOptions.ForTool(size.Width, size.Height, _scratch) with { Log = Keep };
        _host = new DesktopHost(options);
        _server = new NewerVersionServer(EasyBuildSettings.Current.BundleVersion);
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

    private static FishingState State => Scenes.FindComponent<FishingFsm>()?.CurrentState.CurrentValue ?? FishingState.Null;

    private static FishingViewModel Fishing => App.Container.Resolve<FishingViewModel>();

    /// <summary>Walks through the game and returns the pictures it took, in order.</summary>
    public IReadOnlyList<string> Run()
    {
        GameSetup.Start();
        StepUntil(() => Scenes.FindComponent<EntryPointPageController>() is { Showed: true }, "the start-up page");
        Shoot("entry", Page.EntryPointPage, settle: false);

        // A build that the server no longer lists as the newest is offered the update as the sea comes up.
        StepUntilAnswered(() => Scenes.FindComponent<UpdatePopupController>() is { Showed: true }, "the offer of an update");
        var update = Find<UpdatePopupController>();
        Shoot("update", SystemPopup.UpdatePopup);
        Click(update.requireUpdatePanel.closeButton);

        // The server's answer took real time, and so a number of frames that differs from run to run.
        Rng.Seed(1);
        WaitForLobby();
        FillTheBook();
        Shoot("lobby", Page.FishingPage);

        Press(Key.Escape);
        Opened<FishingPausePopupController>();
        Shoot("pause", Popup.FishingPausePopup);
        Back<FishingPausePopupController>();

        Click(Find<StatusBarController>().userLevelButton);
        Opened<UserInfoPopupController>();
        Shoot("player", Popup.UserInfoPopup);
        Back<UserInfoPopupController>();

        Click(Find<TreasureChestController>().rewardButton);
        var chest = Opened<TreasureChestPopupController>();
        Shoot("chest", Popup.TreasureChestPopup);
        Click(chest.confirmButton);
        Gone<TreasureChestPopupController>();

        ShowDialogs();
        Fish();
        Browse();

        // A start-up that could not load the game's tables.
        var failed = NavigationHelper.SpawnParam();
        failed["failed"] = true;
        NavigationHelper.ChangeScene(Scene.EntryPoint, failed, TransitionType.Fade);
        StepUntil(() => Scenes.FindComponent<EntryPointPageController>() is { Showed: true, failureObject.ActiveSelf: true },
            "the failed start-up");
        Shoot("entry-failed", Page.EntryPointPage);
        ReportErrors();
        CheckEveryScreenWasShown();
        return _pictures;
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
        Directory.Delete(_scratch, recursive: true);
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
        var popup = Opened<MessagePopupController>();
        Shoot("message", Popup.MessagePopup);
        Click(popup.okButton);
        Gone<MessagePopupController>();

        _ = NavigationHelper.WaitForPopSystemPopupAsync(LocalizeHelper.Translate("LABEL_NETWORK_ERROR"));
        var alert = Opened<AlertController>();
        Shoot("alert", SystemPopup.Alert);
        Click(alert.okButton);
        Gone<AlertController>();

        StoreReview.Request();
        Opened<AppReviewPopupController>();
        Shoot("review", Popup.AppReviewPopup);
        Back<AppReviewPopupController>();
    }

    /// <summary>
    /// The advert that starts fever, the cast, the boss's bite, a leap in the fight, the landing and the card; then a fish that
    /// gets away.
    /// </summary>
    private void Fish()
    {
        WaitForLobby();
        Click(Find<ReadyStateController>().feverPlayButton);
        StepUntil(() => Scenes.FindComponent<AdCard>() is not null, "the advert");
        StepSeconds(SettlingSeconds);
        Shoot("advert", Page.FishingPage, settle: false);
        StepSeconds(AdCountdown.Seconds + 0.5f - SettlingSeconds);
        var advert = Scenes.FindComponent<AdCard>() ?? throw new GalleryException("The advert closed by itself.");
        Click(Array.Find(advert.closeButtons, button => button.Owner.ActiveInHierarchy)
            ?? throw new GalleryException("The advert cannot be closed."));

        // Fever casts by itself.
        StepUntil(() => State == FishingState.Casting, "the cast");
        StepSeconds(0.9f);
        Shoot("cast", Page.FishingPage, settle: false);

        var bar = Strike();
        Shoot("bite", Page.FishingPage, settle: false);
        _host.Game.Events.TouchDown(0, bar.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        StepUntil(() => State == FishingState.Fighting, "the fight");

        var fish = Find<FishingEnvironment>().FishController ?? throw new GalleryException("The fight has no fish.");
        var size = fish.Transform.LocalScale.X;

        // A strong reel lands the fish before its first leap, so the finger lets go until the fish grows for its jump.
        _host.Game.Events.TouchUp(0, bar.NormalizedToScreen(new Vector2(0.5f)));
        StepUntil(() => fish.Transform.LocalScale.X > size * 1.2f, "a leap");
        _host.Game.Events.TouchDown(0, bar.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        var rise = Clock.UnscaledTime + 0.5f;
        Follow(bar, until: () => Clock.UnscaledTime > rise && Fishing.Fish.IsCollided);
        Shoot("fight", Page.FishingPage, settle: false);
        Follow(bar, until: () => State != FishingState.Fighting);
        _host.Game.Events.TouchUp(0, bar.NormalizedToScreen(new Vector2(0.5f)));
        StepUntil(() => State == FishingState.Landing && Clock.TimeScale < 0.5f, "the landing");
        StepSeconds(0.4f);
        Shoot("landing", Page.FishingPage, settle: false);

        var card = Find<SuccessStateController>();
        WaitToReach(card.closeButton);
        Shoot("catch", Page.FishingPage);
        Click(card.closeButton);

        WaitForLobby();
        Click(Find<FishingInputController>());
        var lost = Strike();
        _host.Game.Events.TouchDown(0, lost.NormalizedToScreen(new Vector2(Fishing.Tension.Normalized.CurrentValue, 0.5f)));
        Step();
        _host.Game.Events.TouchUp(0, lost.NormalizedToScreen(new Vector2(0.5f)));
        StepUntil(() => State == FishingState.Failure, "the lost fish");
        var failure = Find<FailureStateController>();
        WaitToReach(failure.closeButton);
        Shoot("lost", Page.FishingPage);
        Click(failure.closeButton);
    }

    /// <summary>The book at its first page, and the card of a golden fish in it.</summary>
    private void Browse()
    {
        WaitForLobby();
        Click(Find<ReadyStateController>().fishBookButton);
        var page = Opened<FishBookPageController>();
        Shoot("book", Page.FishBookPage);

        var first = page.Owner.GetAllInChildren<FishBookCellView>().First(cell => cell.Owner.Name == "Cell 0");
        Click(first.rowCellViews[1].detailButton);
        Opened<FishBookDetailPopupController>();
        Shoot("book-fish", Popup.FishBookDetailPopup);
        Back<FishBookDetailPopupController>();
        Click(page.backButton);
        WaitForLobby();
    }

    /// <summary>Waits for the bite and for the bar that takes the strike.</summary>
    private UiRect Strike()
    {
        StepUntil(() => State == FishingState.Hooking, "a bite");
        WaitToReach(Find<FightingTouchPadController>());
        StepSeconds(0.3f);
        return Find<ActionBarHorizontalPackageController>().graphics.Bar;
    }

    /// <summary>Keeps the finger on the fish marker until the condition holds.</summary>
    private void Follow(UiRect bar, Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            if (frame == Patience || State != FishingState.Fighting)
                throw new GalleryException($"The fight ended before the moment for its picture (it is {State}).");
            _host.Game.Events.TouchMove(0, bar.NormalizedToScreen(new Vector2(Fishing.Fish.PositionNormalized.CurrentValue, 0.5f)));
            Step();
        }
    }

    private void WaitForLobby()
    {
        StepUntil(() => State == FishingState.Ready, "the lobby");
        WaitToReach(Find<FishingInputController>());
        StepSeconds(SettlingSeconds);
    }

    /// <summary>Draws the frame, checks that it shows the view and is no empty picture, and keeps it as a PNG file.</summary>
    private void Shoot(string name, Enum view, bool settle = true)
    {
        if (settle)
            StepSeconds(SettlingSeconds);
        var top = view is SystemPopup ? TopSystemView() : SingleNavigation.Instance.GetTopViewName();
        if (top != view.ToString())
            throw new GalleryException($"The picture {name} should show {view}, but {top} is on top.");

        var picture = _host.Capture();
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

    private T Opened<T>()
        where T : ViewController
    {
        StepUntil(() => Scenes.FindComponent<T>() is { Showed: true }, $"a {typeof(T).Name}");
        return Find<T>();
    }

    private void Gone<T>()
        where T : class => StepUntil(() => Scenes.FindComponent<T>() is null, $"the end of the {typeof(T).Name}");

    /// <summary>Closes the view with the back key, as a player on a phone would.</summary>
    private void Back<T>()
        where T : ViewController
    {
        Press(Key.Escape);
        Gone<T>();
    }

    private void Press(Key key)
    {
        _host.Game.Events.KeyDown(key);
        Step();
    }

    private void Click(Component control)
    {
        WaitToReach(control);
        var position = control.Owner.Rect.ScreenCenter();
        _host.Game.Events.TouchDown(0, position);
        _host.Game.Events.TouchUp(0, position);
        Step();
        Step();
    }

    /// <summary>Runs frames until a touch on the middle of the control would land on it, or on something inside it.</summary>
    private void WaitToReach(Component control) => StepUntil(
        () =>
        {
            var target = control.Owner;
            var position = target.Rect.ScreenCenter();
            return target.ActiveInHierarchy && UiEventSystem.Current is { } events
                && new Rect(Vector2.Zero, Screen.Size).Contains(position)
                && events.TopmostAt(position) is { } top && top.Transform.IsWithin(target.Transform);
        },
        $"a way to {control.Owner}");

    private void StepUntil(Func<bool> condition, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == Patience)
                throw new GalleryException($"The game did not come to {what} (it is {State}).");
            Step();
        }
    }

    /// <summary>Runs frames, a millisecond of real time apart, while the stand-in server answers.</summary>
    private void StepUntilAnswered(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new GalleryException($"The game did not come to {what} (it is {State}).");
            Step();
        }
    }

    private void StepSeconds(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
            Step();
    }

    private void Step() => _host.Step(FrameSeconds);

    private static T Find<T>()
        where T : class
    {
        foreach (var root in Scenes.AllRoots)
        {
            if (root.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        }

        throw new GalleryException($"The game holds no {typeof(T).Name}.");
    }

    private void Keep(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        lock (_errors)
            _errors.Add(entry);
    }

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
        lock (_errors)
        {
            if (_errors.Count > 0)
                throw new GalleryException($"The game logged errors:\n{string.Join('\n', _errors)}");
        }
    }
}
