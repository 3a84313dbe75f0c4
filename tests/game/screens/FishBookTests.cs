/*
 * Checks the fish book through the running game: turning pages, claiming the reward for a pair,
 * looking at a single fish, and unlocking the book in a development build. Tests usually record
 * catches in the model first, then open the book from the lobby and act on its first cell. That
 * cell shows the same pair that Entry reads from the model, so view and data can be compared. The
 * detail popup puts its fish on a separate stage, which must be empty again after closing.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class FishBookTests : IDisposable
{
    private readonly GameRig _game = GameRig.InLobby();

    /// <summary>
    /// The first pair of rarity 1, read anew each time, so it also holds after a restart.
    /// </summary>
    private FishBookViewModel.FishBookData Entry => _game.Book.FishBookList(1)[0];

    private FishCaptureMan Stage => _game.Find<FishCaptureMan>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The book opens on page 1, so one step left must land on 10. The ten steps right that follow
    /// then wrap back to 1 and pass through every page.
    /// </summary>
    [Fact]
    public void TheArrowsWrapRoundTheTenPagesAndEveryFishHasItsPicture()
    {
        var page = OpenBook();
        _game.Click(page.leftArrowButton);
        AssertPage(10);
        for (var rarity = 1; rarity <= 10; rarity++)
        {
            _game.Click(page.rightArrowButton);
            AssertPage(rarity);
        }

        void AssertPage(int rarity)
        {
            // Two frames let the cells take on the new page before they are read.
            _game.Host.Step(2);
            foreach (var (index, entry) in _game.Book.FishBookList(rarity).Index())
            {
                // A missing sprite gives null here, so it fails the comparison instead of
                // throwing.
                Assert.Equal(
                    new[] { entry.Fish1Index, entry.Fish2Index }.Select(fish => Fish.Manager[fish].ModelName + "_thm"),
                    Cell(index).rowCellViews.Select(view => view.thumbnailImage.Sprite?.Name));
            }
        }
    }

    [Fact]
    public void TheBookCoversTheSeaAndTheLobbyUntilItCloses()
    {
        // Measured before the book opens, to tap later at the very place where a tap in the lobby
        // would start the game.
        var start = _game.Find<FishingInputController>().Owner.Rect.ScreenCenter();
        var page = OpenBook();
        // While the book covers the screen no render pass may be drawn for the sea behind it.
        Assert.Empty(_game.Host.Host.Draw().Passes);
        _game.Host.Tap(start);
        _game.Host.Step();
        Assert.Equal(FishingState.Ready, _game.State);

        _game.Click(page.backButton);
        _game.WaitForStart();
        Assert.NotEmpty(_game.Host.Host.Draw().Passes);
    }

    [Fact]
    public void HalfAPairPaysNothing()
    {
        // Only the first fish of the pair is caught, so one half of the cell is in colour with its
        // special mark and the other is greyed.
        _game.Book.CatchFish(Entry.Fish1Index, 2, isSpecial: true);
        OpenBook();
        var cell = Cell(0);
        var (caught, missing) = (cell.rowCellViews[0], cell.rowCellViews[1]);
        Assert.Equal((caught.enableColor, true), (caught.thumbnailImage.Color, caught.specialMarkObj.ActiveSelf));
        Assert.Equal((missing.disableColor, false), (missing.thumbnailImage.Color, missing.specialMarkObj.ActiveSelf));

        _game.Click(cell.receiveButton);
        _game.Click(cell.adButton);
        // Gives an advert or a payment time to appear, so that its absence means something.
        _game.Host.StepSeconds(1);

        Assert.Equal((0, false, false), (_game.Coins, _game.Shows<AdCard>(), cell.notificationObject.ActiveSelf));
    }

    /// <summary>
    /// With 1 the advert is closed early, so it pays nothing and the first click on receive pays
    /// the plain amount. With 2 the advert pays double and both clicks must add nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APairPaysOncePlainlyOrDoubled(int multiple)
    {
        var cell = OpenWithFirstPair();
        _game.Click(cell.adButton);
        _game.SeeAdvert(toTheEnd: multiple == 2);
        _game.Click(cell.receiveButton);
        _game.Click(cell.receiveButton);

        Assert.True(cell.completeObject.ActiveSelf);
        Assert.False(cell.adButton.Owner.ActiveSelf || cell.notificationObject.ActiveSelf);
        Assert.False(_game.Book.RewardNotification.CurrentValue);
        // Coins and the received mark are read after a restart, so both must have been saved.
        _game.Restart(quit: false);
        _game.WaitForStart();
        Assert.Equal((Entry.Amount * multiple, true), (_game.Coins, Entry.Received));
    }

    /// <summary>
    /// If the reward is claimed while the advert runs, the advert must not pay on top of it,
    /// leaving the single amount; otherwise it pays double.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AnAdvertPaysTheEntryThatWasClickedWhateverHappensMeanwhile(bool isClaimedMeanwhile, int multiple)
    {
        var cell = OpenWithFirstPair();
        _game.Click(cell.adButton);
        if (isClaimedMeanwhile)
            cell.receiveButton.OnSubmit();
        // Turns the page under the advert, so the clicked cell may show another pair by the time
        // the advert ends. The payment must still go to the first one. OnSubmit is called
        // directly, without a pointer click.
        _game.Find<FishBookPageController>().rightArrowButton.OnSubmit();
        _game.SeeAdvert();

        Assert.Equal(Entry.Amount * multiple, _game.Coins);
        Assert.Equal([Entry], _game.Book.Entries.Where(entry => entry.Received));
    }

    [Fact]
    public void AFishNeverCaughtIsASilhouetteThatStillTurns()
    {
        OpenBook();
        var detail = OpenDetail();
        Assert.Equal(("0", false), (detail.fishWeightText.Value, detail.specialToggle.Owner.ActiveSelf));
        Assert.True(Wears(FishModel.DimKeyword));

        // Dragging 100 to the right turns the fish by -50 degrees, half a degree per unit. A dot
        // product of 1 means that both rotations are the same.
        _game.Host.Drag(detail.fishViewer, new Vector2(100, 0));
        Assert.Equal(1, Quaternion.Dot(Euler.ToRotation(0, -50, 0), Stage.rotation.LocalRotation), 0.0001f);

        _game.Click(detail.CloseButton!);
        _game.WaitUntilGone<FishBookDetailPopupController>();
        Assert.Empty(Stage.anchor.Children);
    }

    [Fact]
    public void TheSpecialSwitchKeepsTheFishTurnedAndClosingDuringItsReloadLeavesNothingBehind()
    {
        _game.Book.CatchFish(Entry.Fish1Index, 2.25f, isSpecial: true);
        var page = OpenBook();
        var detail = OpenDetail();
        // The popup opens on the plain look even though the catch was special. The weight is
        // formatted by interpolation so that it follows the decimal sign of the current culture.
        Assert.Equal(($"{2.25}", false), (detail.fishWeightText.Value, Wears(FishModel.SpecialKeyword)));
        _game.Host.Drag(detail.fishViewer, new Vector2(-60, 0));
        var turned = Stage.rotation.LocalRotation;

        _game.Click(detail.specialToggle);
        // The switch loads the fish again and input is off meanwhile, so being able to reach the
        // toggle marks the end of the reload.
        _game.WaitToReach(detail.specialToggle);
        Assert.Equal((true, turned), (Wears(FishModel.SpecialKeyword), Stage.rotation.LocalRotation));

        // Starts another reload and closes the popup in the middle of it. Input is off at that
        // moment, hence the direct calls in place of clicks.
        detail.specialToggle.IsOn = false;
        Assert.Null(UiEventSystem.Current);
        detail.Pop();
        // Frames for the reload to run out; a fish arriving late must not stay on the stage, and
        // Escape must work again afterwards.
        _game.Host.Step(5);
        Assert.Empty(Stage.anchor.Children);
        _game.Host.Press(Key.Escape);
        _game.WaitToReach(page.backButton);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopmentBuildCanUnlockTheBookAndItStoresPounds(bool isDevelopment)
    {
        EasyBuildSettings.Current.Development = isDevelopment;
        OpenBook();
        // A tap in the corner of the open book fills it in a development build and does nothing
        // otherwise.
        _game.Host.Tap(new Vector2(10, 10));
        _game.Host.Step(2);

        foreach (var record in _game.Book.Entries.Select(entry => entry.Fish1))
        {
            var fish = Fish.Manager[record.FishIndex];
            // The table's limits are converted before comparing, because the book must hold
            // converted weights and not the table's own figures.
            var (lightest, heaviest) = (FishUnitTool.ToWeight(fish.BaseWeightMin), FishUnitTool.ToWeight(fish.BaseWeightMax));
            // In the other build the weight stays outside the range and Special stays false, so
            // one expected value serves both cases. The small margin allows for rounding at the
            // lower end.
            Assert.Equal(isDevelopment, record.Weight.IsBetween(lightest - 0.01f, heaviest));
            Assert.Equal(isDevelopment, record.Special);
        }
    }

    private FishBookPageController OpenBook()
    {
        _game.Click(_game.Find<ReadyStateController>().fishBookButton);
        return _game.Opened<FishBookPageController>();
    }

    /// <summary>
    /// Both fish are caught before opening, so the cell is first drawn with a reward ready to
    /// claim.
    /// </summary>
    private FishBookCellView OpenWithFirstPair()
    {
        _game.Book.CatchFish(Entry.Fish1Index, 2, isSpecial: false);
        _game.Book.CatchFish(Entry.Fish2Index, 3, isSpecial: false);
        OpenBook();
        return Cell(0);
    }

    /// <summary>
    /// Needs the book to be open; it shows the first fish of the first pair, the one that
    /// Entry.Fish1Index names.
    /// </summary>
    private FishBookDetailPopupController OpenDetail()
    {
        _game.Click(Cell(0).rowCellViews[0].detailButton);
        return _game.Opened<FishBookDetailPopupController>();
    }

    /// <summary>
    /// Cells are told apart by object name, counted from 0. Single throws if the name is missing or
    /// occurs twice.
    /// </summary>
    private FishBookCellView Cell(int index) =>
        _game.Find<FishBookPageController>().Owner.GetAllInChildren<FishBookCellView>()
            .Single(cell => cell.Owner.Name == $"Cell {index}");

    /// <summary>
    /// Requires a fish on the stage; with none loaded this throws instead of returning false.
    /// </summary>
    private bool Wears(string keyword) => Stage.FishController!.Owner.GetInChildren<Renderer>()!.Material.HasKeyword(keyword);
}
