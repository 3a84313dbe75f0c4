/*
 * Plays whole rounds through a GameRig and checks what the player is left with: coins, experience,
 * fish book, stage progress and the popups on show. A typical test plays up to a chosen moment,
 * then clicks, quits, restarts or disturbs the game there, and compares the totals once the start
 * screen is back. The hooked fish and its reward are read into locals before any restart, so the
 * expectation comes from the round that earned them and not from reloaded data.
 */
using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

public sealed class FishingLoopTests
{
    [Fact]
    public void TheFirstRunCastsAtOnceAndItsCatchIsPaidRecordedAndKept()
    {
        using var game = new GameRig();
        game.WaitFor(FishingState.Casting);
        // Read from the file and not from memory: the flag must be on disk as soon as the first
        // cast begins, or a game that ended during this round would take its next start for the
        // first run again.
        Assert.False(EasyFile.Load<PlayerBundle>(BundleSystem.PlayerJsonFileName, FileType.Json)!.FirstRun);

        var card = game.Catch();
        var (bite, reward) = (game.Fishing.HookedFish, LastReward);
        // While the card is open the coins are still 0, and time runs at full speed again.
        Assert.Equal((0, 1f), (game.Coins, Clock.TimeScale));
        game.Click(card.closeButton);
        Assert.Null(Scenes.FindObject("FishDummy"));
        game.WaitForStart();

        // The restart leaves out the quit, so everything compared below must have been saved on
        // the way back to the start.
        game.Restart(quit: false);
        game.WaitForStart();
        Assert.Equal((reward.Coins, reward.Exp, 2), (game.Coins, game.Player.Exp.CurrentValue, game.Fishing.StageSectionStep));
        // The book is asked about the same fish at the same weight, and None shows that this catch
        // holds nothing new for it.
        Assert.Equal(FishCatchState.None, game.Book.GetCatchState(bite.Fish.Index, reward.DisplayWeight));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFishShowsTwoSecondsAfterTheBiteHoweverLongItTakesToBuild(bool doesWorkInline)
    {
        using var game = new GameRig(doesWorkInline: doesWorkInline);
        game.WaitFor(FishingState.Hooking);
        // The frame of the bite is the zero point for both checks below.
        var (sea, bite) = (game.Find<FishingEnvironment>(), Clock.FrameCount);

        // Built on another thread, the fish arrives some frames after the bite.
        game.Host.StepUntilOutside(() => sea.FishController is not null);
        // Inline work delivers the fish in the frame of the bite itself. Otherwise the frame count
        // must have moved on, or the second case would not test a late fish at all.
        Assert.Equal(doesWorkInline, Clock.FrameCount == bite);
        game.Host.StepUntil(() => sea.FishController!.Owner.ActiveSelf);
        // Two seconds at 60 frames each make 120 frames, counted from the bite and not from the
        // fish's arrival. A fish that took 10 frames to build is therefore hidden for only 110
        // more.
        Assert.Equal(2 * 60, Clock.FrameCount - bite);
    }

    /// <summary>
    /// The moments lie before the success card, shortly after it opens and well into it. A payment
    /// made both by the card and by the quit would double the sum, and one made by neither would
    /// leave it at 0.
    /// </summary>
    [Theory]
    [InlineData(FishingState.Landing, 0)]
    [InlineData(FishingState.Success, 1)]
    [InlineData(FishingState.Success, 4)]
    public void QuittingAfterTheLandingPaysTheFishExactlyOnce(FishingState state, float secondsLater)
    {
        using var game = new GameRig();
        game.Strike();
        game.Follow();
        game.WaitFor(state);
        game.Host.StepSeconds(secondsLater);
        var (bite, reward) = (game.Fishing.HookedFish, LastReward);

        game.Restart();
        game.WaitForStart();
        Assert.Equal((reward.Coins, reward.Exp), (game.Coins, game.Player.Exp.CurrentValue));
        Assert.Equal(FishCatchState.None, game.Book.GetCatchState(bite.Fish.Index, reward.DisplayWeight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedVideoPaysTheCoinsAgainEvenIfTheGameQuitsWhileTheyFly(bool quitsInFlight)
    {
        using var game = new GameRig();
        var card = game.Catch();
        var coins = LastReward.Coins;
        game.Click(card.adButton.button);
        game.WatchAd();
        game.Host.StepUntil(() => card.bonusRewardObject.ActiveSelf);
        // The flying coins are not counted yet: the balance holds the catch alone, once.
        Assert.Equal(coins, game.Coins);
        // Two more seconds let the coins arrive before the restart, while the other case restarts
        // with them in the air. Both must end at exactly twice the reward, so 30 coins become 60
        // and never 30 or 90.
        if (!quitsInFlight)
            game.Host.StepSeconds(2);

        game.Restart();
        game.WaitForStart();
        Assert.Equal(2 * coins, game.Coins);
    }

    // The cut-short save had moved two of its files in when it stopped, and the disk refuses the third until after the start.
    [Fact]
    public void ASaveThatTheStartCouldNotFinishIsFinishedByALaterOneAndKeepsItsCatch()
    {
        // Filled in by the prepare callback, which builds the path from App.DataPath, and used
        // again later to free the blocked name.
        var held = "";
        using var game = GameRig.InLobby(
            new PlayerBundle { Coin = 100 },
            prepare: host =>
            {
                // The new values wait under their temporary names, and the note written last lists
                // the files that belong to the save. They differ from the bundle passed in, 500
                // coins against 100, so the test can tell which set was loaded.
                EasyFile.Save(BundleSystem.PlayerJsonFileName + ".tmp", new PlayerBundle { Coin = 500, FirstRun = false }, FileType.Json);
                EasyFile.Save(BundleSystem.FishBookFileName + ".tmp", new FishBookBundleV2(), FileType.Json);
                EasyFile.Save(BundleSystem.FishingFileName + ".tmp", new FishingBundle { StageIndex = 3 }, FileType.Json);
                held = Path.Combine(App.DataPath, BundleSystem.FishingFileName);
                // A directory under the file's own name makes a move onto it fail. The file has to
                // go first, because a directory cannot be created where a file of that name
                // exists.
                File.Delete(held);
                Directory.CreateDirectory(held);
                File.WriteAllText(
                    Path.Combine(App.DataPath, BundleSystem.ReadyNoteFileName),
                    string.Join('\n', BundleSystem.PlayerJsonFileName, BundleSystem.FishBookFileName, BundleSystem.FishingFileName));
            });
        Assert.Contains(game.Host.TakeErrors(), error => error.Message.Contains("cut short"));
        // The start reports the trouble but plays on with the new values, including stage 3, whose
        // file could not be moved into place.
        Assert.Equal((500, 3), (game.Coins, game.Fishing.StageIndex));

        // From here on the name is free, so the next save can finish the old one. This call
        // deletes only an empty directory, so it would throw if anything had been written inside.
        Directory.Delete(held);
        game.Start();
        var card = game.Catch();
        var (bite, reward) = (game.Fishing.HookedFish, LastReward);
        game.Click(card.closeButton);
        game.WaitForStart();
        game.Restart(quit: false);
        game.WaitForStart();

        // The 500 coins and stage 3 come from the interrupted save, the reward and step 2 from the
        // catch after it. Neither save may overwrite the other's part.
        Assert.Equal((500 + reward.Coins, 3, 2), (game.Coins, game.Fishing.StageIndex, game.Fishing.StageSectionStep));
        Assert.Equal(FishCatchState.None, game.Book.GetCatchState(bite.Fish.Index, reward.DisplayWeight));
        // With no temporary file and no note left, a later start has nothing to resume, which
        // could otherwise bring old values back.
        Assert.Empty(Directory.GetFiles(App.DataPath, "*.tmp"));
        Assert.False(File.Exists(Path.Combine(App.DataPath, BundleSystem.ReadyNoteFileName)));
    }

    [Fact]
    public void CardsLeftAloneReturnToTheLobbyWithoutStartingAnAdvert()
    {
        using var game = new GameRig();
        // Neither card is clicked, here or after the loss, so the start can only be reached by the
        // cards closing on their own.
        game.Catch();
        game.WaitForStart();
        game.Start();
        game.Lose();
        game.WaitForStart();
        Assert.Equal((1, 1), (game.Fishing.CatchFishCount, game.Fishing.MissFishCount));
        Assert.False(game.Shows<AdCard>());
    }

    [Fact]
    public void AContinuedFightBringsTheSameFishOnceAndAnAbandonedVideoCountsTheMiss()
    {
        using var game = new GameRig();
        game.Click(game.Lose().continueButton.button);
        var lost = game.Fishing.HookedFish;
        game.WatchAd();
        var card = game.Catch();
        // The same object, not merely the same kind of fish: a continued fight must not draw a new
        // one.
        Assert.Same(lost, game.Fishing.HookedFish);

        game.Click(card.nextButton);
        game.Click(game.Lose().continueButton.button);
        // After the next cast the fish is another object, which shows that the sameness above came
        // from continuing.
        Assert.NotSame(lost, game.Fishing.HookedFish);
        game.WatchAd(toTheEnd: false);
        game.WaitForStart();
        // Two fights were lost, but the first was continued and ended in a catch, so only the
        // abandoned one counts.
        Assert.Equal(1, game.Fishing.MissFishCount);
    }

    [Fact]
    public void TheBossPaysItsBonusOpensTheNextStageAndUnlocksFever()
    {
        // Step 4 is the boss's turn, as the check below confirms, so a single catch completes the
        // stage.
        using var game = GameRig.InLobby(new PlayerBundle { ComboLevel = 30 }, new FishingBundle { StageSectionStep = 4 });
        var lobby = game.Find<ReadyStateController>();
        Assert.True(game.Fishing.IsBossStage());
        Assert.False(lobby.feverPlayButton.Owner.ActiveSelf);

        game.Start();
        game.Click(game.Catch().closeButton);
        var reward = LastReward;
        game.WaitForStart();
        // The boss's bonus of 1000 is added to the coins for the fish itself: a catch worth 50
        // leaves 1050.
        Assert.Equal(reward.CatchCoins + 1000, game.Coins);
        Assert.Equal("Stage 2", game.Find<StageSectionController>().stageNumberText.Value);
        Assert.True(lobby.feverPlayButton.Owner.ActiveSelf);
    }

    [Fact]
    public void StartCannotThrowAwayAnEarnedFever()
    {
        using var game = GameRig.InLobby(new PlayerBundle { FeverShow = true });
        var window = game.Find<ActionBarHorizontalPackageController>().graphics.Window;
        // Both are measured in the lobby: the width before fever changes it, and the point of the
        // start input while it is in use.
        var (plainWidth, start) = (window.Size.X, game.Find<FishingInputController>().Owner.Rect.ScreenCenter());
        game.Click(game.Find<ReadyStateController>().feverPlayButton);
        game.WatchAd();
        game.Host.StepUntil(() => game.Fishing.FeverMode);
        // Both inputs come after fever has begun, and neither may start a plain round or cancel
        // the fever one.
        game.Host.Tap(start);
        game.Host.Press(Key.Escape);

        game.Strike();
        // Fever widens the window by half, so 100 becomes 150. This proves that the mode reached
        // the fight and is not just a flag.
        Assert.Equal(1.5f * plainWidth, window.Size.X, 0.01f);
        game.Follow();
        game.Click(game.Find<SuccessStateController>().nextButton);
        // One catch uses the fever up, so the next round is a plain one.
        Assert.False(game.Fishing.FeverMode);
    }

    [Fact]
    public void AnInvisibleStartNeitherAnswersNorSwallowsTouches()
    {
        using var game = GameRig.InLobby();
        var start = game.Find<FishingInputController>();
        game.Start();
        // The tap is sent once the fight's touch pad can be reached, because an earlier one would
        // not show whether the hidden start lies in its way.
        game.WaitToReach(game.Find<FightingTouchPadController>());
        game.Host.Tap(start.Owner.Rect.ScreenCenter());
        Assert.Equal(FishingState.Fighting, game.State);
    }

    [Theory]
    [InlineData("over the top bar")]
    [InlineData("outside the window")]
    [InlineData("by a loss of focus")]
    public void TheGaugeStopsWhereverTheFingerEnds(string how)
    {
        using var game = new GameRig();
        game.Strike();
        game.Host.Step(3);
        // The gauge only fills while marker and fish touch, so without this check a gauge that
        // never moved would pass.
        Assert.True(game.Fishing.Fish.IsCollided);

        if (how == "by a loss of focus")
        {
            game.Host.Host.SetBackground(true);
            game.Host.Host.SetBackground(false);
            // Going to the background opened the pause, which has to be closed or the gauge would
            // stand still for that reason.
            game.ClosePause();
        }
        else
        {
            game.Host.Lift(new Vector2(270, how == "over the top bar" ? 950 : -200));
        }

        var filled = game.Fishing.Fish.SpNormalized.CurrentValue;
        game.Host.StepSeconds(3);
        Assert.Equal(filled, game.Fishing.Fish.SpNormalized.CurrentValue);
    }

    [Fact]
    public void PauseOpensOnceHoldsTheCountdownAndStaysAwayFromTheCards()
    {
        using var game = new GameRig();
        game.Strike();
        game.Lift();
        var (page, timer) = (game.Find<FishingPageController>(), game.Find<TimerController>());
        page.OnClickPause();
        // The second click must not stack another popup or stop time twice: a single close below
        // has to bring the time scale back to 1.
        page.OnClickPause();
        game.Host.StepSeconds(1);
        var left = timer.CurrentTime.CurrentValue;
        game.Host.StepSeconds(60);
        Assert.Equal(left, timer.CurrentTime.CurrentValue);
        game.ClosePause();
        Assert.Equal(1, Clock.TimeScale);
        game.Click(game.Find<FishingPageInstaller>().pauseButton);
        game.ClosePause();

        game.WaitFor(FishingState.Failure);
        // Escape and the return from the background both could open the pause, and over the
        // failure card neither may.
        game.Host.Press(Key.Escape);
        game.Host.Host.SetBackground(true);
        game.Host.Host.SetBackground(false);
        game.Host.StepSeconds(1);
        Assert.False(game.Shows<FishingPausePopupController>());
    }

    [Fact]
    public void OfflineTheGamePlaysAndAnAdvertGivesTheNetworkDialog()
    {
        using var game = new GameRig(host => host.Device.IsNetworkReachable = false);
        game.Click(game.Catch().adButton.button);
        game.Host.StepUntil(game.Shows<MessagePopupController>);
        Assert.Equal(LocalizeHelper.Translate("LABEL_NETWORK_ERROR"), game.Find<MessagePopupController>().explainLabel.Value);
    }

    [Theory]
    [InlineData("MasterData/Growth.txt")]
    [InlineData("Tuning/FishActor.json")]
    [InlineData("Sprites/start_reel.png")]
    public void AFailedStartSaysSoAndTouchesNoSave(string missingFile)
    {
        // Both folders are declared before the game and so are disposed after it, when it no
        // longer uses their files.
        using var content = TempFolder.WithContent();
        using var data = new TempFolder();
        File.Delete(content[missingFile]);
        using var game = new GameRig(dataPath: data.Path, contentPath: content.Path);
        // The property pattern is false for null as well, so the wait also covers the frames
        // before the page exists.
        game.Host.StepUntil(() => Scenes.FindComponent<EntryPointPageController>() is { failureObject.ActiveSelf: true });
        // Escape, a second of running and the quit are occasions on which a save could be written.
        // After a failed start none of them may create the player file.
        game.Host.Press(Key.Escape);
        game.Host.StepSeconds(1);
        game.Host.Host.Quit();

        Assert.Contains(missingFile, Assert.Single(game.Host.TakeErrors()).Message);
        Assert.False(File.Exists(data[BundleSystem.PlayerJsonFileName]));
    }

    /// <summary>
    /// Resolved anew at each use, so a test that restarts must read it first.
    /// </summary>
    private static CatchReward LastReward => App.Container.Resolve<LandedCatch>().Reward;
}
