/*
 * Plays the game through simulated input, one Move at a time, and fails when the lobby stays away
 * too long or the account disagrees. Move chooses between Restart, Misbehave and PlayProperly,
 * which answers whatever lies in front before Fish acts on the game's state. Waiting goes through
 * Step, where _ledger watches the game after each frame. The choices come from one seeded
 * generator, so an extra draw changes all that follows for that seed.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game.Tests;

/// <summary>
/// A seeded player who plays properly, and who also taps at random, double-clicks, puts down a second finger, presses Escape,
/// leaves the window, goes offline, walks away from adverts and restarts the game whenever it likes. Between its moves it
/// checks that the game still holds together, and it keeps its own account of what it has been paid.
/// </summary>
internal sealed class ChaosPlayer(GameRig game, int seed)
{
    private readonly Random _random = new(seed);
    private readonly Queue<string> _history = new();

    private readonly Ledger _ledger = new(game);
    /// <summary>
    /// True while finger 0 rests on the screen between moves. Press sets it, Lift clears it, and
    /// Tap and DoubleClick lift first, so finger 0 is not put down twice.
    /// </summary>
    private bool _fingerDown;

    public int Catches => _ledger.Catches;
    public int Losses => _ledger.Losses;
    public int Restarts { get; private set; }
    public int Adverts { get; private set; }
    public int Moves { get; private set; }

    /// <summary>How often the game was restarted in each state.</summary>
    public Dictionary<FishingState, int> RestartsIn { get; } = [];

    private HeadlessHost Host => game.Host;

    /// <summary>Plays until that many fish have been landed.</summary>
    public void PlayUntil(int catches, Action? atTheLobby = null)
    {
        _ledger.Open();
        // movesAway counts the moves since the lobby was last settled, so the limit catches a game
        // that hangs, not a long run.
        for (var movesAway = 0; Catches < catches; movesAway++)
        {
            Assert.True(movesAway < 3000, $"The lobby has not come back for {movesAway} moves; the game is in {game.State}, " +
                $"{Stuck()}. {History}");
            Move();
            if (IsSettledInTheLobby())
            {
                CheckTheAccount();
                atTheLobby?.Invoke();
                movesAway = 0;
            }
        }

        // The loop can end in the middle of a round, but the account is checked only in a settled
        // lobby.
        ReturnToTheLobby();
        CheckTheAccount();
    }

    /// <summary>Plays on until the lobby is back, calm and ready for a cast.</summary>
    public void ReturnToTheLobby()
    {
        for (var moves = 0; !IsSettledInTheLobby(); moves++)
        {
            Assert.True(moves < 2000, $"The lobby did not come back; the game is in {game.State}, {Stuck()}. {History}");
            // If the game has not yet been restarted during Entry, that is done here. Restart
            // calls this method again, but has counted the state by then, so the branch is not
            // entered twice. The inner call has already reached the lobby, hence the return.
            if (_ledger.IsOpen && game.State == FishingState.Entry && !RestartsIn.ContainsKey(FishingState.Entry))
            {
                Restart();
                return;
            }

            PlayProperly(toTheLobby: true);
        }
    }

    /// <summary>Live objects, waits and subscriptions, and managed memory after a full collection.</summary>
    public static (int Objects, int Work, int Subscriptions, long Bytes) Measure(GameRig game)
    {
        var objects = 0;
        foreach (var root in Scenes.AllRoots)
            objects += Count(root.Transform);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        // Finalizers may let go of further objects, so the memory is read with a second collection
        // after they have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (objects, game.Host.Host.PendingWork, subscriptions, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>
    /// Counts the transform itself as well: one with two childless children gives 3.
    /// </summary>
    private static int Count(Transform transform)
    {
        var count = 1;
        foreach (var child in transform.Children)
            count += Count(child);
        return count;
    }

    /// <summary>
    /// In a state with no restart yet one move in 8 restarts the game, in the others one in 200. Of
    /// the remaining moves a quarter misbehave.
    /// </summary>
    private void Move()
    {
        Moves++;

        // Now and then, and soon in a state where it has not happened yet, the game is restarted.
        if (_random.Next(RestartsIn.ContainsKey(game.State) ? 200 : 8) == 0)
            Restart();
        else if (_random.Next(4) == 0)
            Misbehave();
        else
            PlayProperly();
    }

    /// <summary>
    /// The order matters: an advert first, then popups, then the book. PopupController comes after
    /// the three popups with tests of their own, which get a particular answer; others are closed
    /// with Escape. With toTheLobby a ready lobby only costs a frame, since a cast would lead away
    /// from it again.
    /// </summary>
    private void PlayProperly(bool toTheLobby = false)
    {
        if (game.Shows<AdCard>())
            Advert();
        else if (game.Shows<MessagePopupController>())
            Click(game.Find<MessagePopupController>().okButton);
        else if (game.Shows<FishingPausePopupController>())
            Escape();
        else if (game.Shows<TreasureChestPopupController>())
            Click(game.Find<TreasureChestPopupController>().confirmButton);
        else if (game.Shows<PopupController>())
            Escape();
        else if (game.Shows<FishBookPageController>())
            ReadTheBook();
        else if (toTheLobby && game.State == FishingState.Ready)
            Step(1);
        else
            Fish();
    }

    private void Fish()
    {
        switch (game.State)
        {
            case FishingState.Ready:
                Lobby();
                break;
            // Five times in six the finger comes down afresh where the tension stands on the bar,
            // if the pad can be touched; 1 to 20 more frames follow.
            case FishingState.Hooking:
                Lift();
                if (_random.Next(6) > 0 && Host.CanReach(game.Find<FightingTouchPadController>()))
                    Press(game.PointOnBar(game.Fishing.Tension.Normalized.CurrentValue));
                Step(1 + _random.Next(20));
                break;
            case FishingState.Fighting:
                Fight();
                break;
            case FishingState.Success:
                Card(game.Find<SuccessStateController>());
                break;
            case FishingState.Failure:
                Card(game.Find<FailureStateController>());
                break;
            default:
                Lift();
                Step(1 + _random.Next(30));
                break;
        }
    }

    private void Lobby()
    {
        var lobby = game.Find<ReadyStateController>();
        // Six of the twelve numbers click the fishing input, 6 to 9 click one button each, and 10
        // and 11 share the three upgrades.
        switch (_random.Next(12))
        {
            case < 6:
                Click(game.Find<FishingInputController>());
                break;
            case 6:
                Click(lobby.feverPlayButton);
                break;
            case 7:
                Click(lobby.fishBookButton);
                break;
            case 8:
                Click(game.Find<TreasureChestController>().rewardButton);
                break;
            case 9:
                Click(game.Find<StatusBarController>().userLevelButton);
                break;
            default:
                GrowthUpController[] upgrades =
                    [lobby.weightGrowthUpController, lobby.speedGrowthUpController, lobby.luckGrowthUpController];
                Click(upgrades[_random.Next(3)].growthUpButton);
                break;
        }
    }

    private void Fight()
    {
        // Four times in five the finger follows the fish, whose marker is worked out anew for each
        // frame; otherwise it stays up. One call lasts 10 to 609 frames or until the state
        // changes, which leaves room for other moves within a fight.
        var wantsToLand = _random.Next(5) > 0;
        for (var frames = 10 + _random.Next(600); frames > 0 && game.State == FishingState.Fighting; frames--)
        {
            var marker = game.PointOnBar(game.Fishing.Fish.PositionNormalized.CurrentValue);
            if (!wantsToLand)
                Lift();
            else if (_fingerDown)
                Host.Events.TouchMove(0, marker);
            else
                Press(marker);
            Step(1);
        }
    }

    private void Card(ResultStateController card)
    {
        Lift();
        Step(_random.Next(240));
        // The card may have gone during the wait of up to 239 frames.
        if (!card.Owner.ActiveInHierarchy)
            return;

        // The card's type and a number from 0 to 2 choose together. A failure card has no entry
        // for 1, so it is closed two times in three, a success card one time in three.
        Component choice = (card, _random.Next(3)) switch
        {
            (SuccessStateController success, 0) => success.adButton.button,
            (SuccessStateController success, 1) => success.nextButton,
            (FailureStateController failure, 0) => failure.continueButton.button,
            _ => card.closeButton,
        };
        Click(choice);
    }

    private void ReadTheBook()
    {
        var page = game.Find<FishBookPageController>();
        switch (_random.Next(6))
        {
            case 0:
                Click(page.rightArrowButton);
                break;
            case 1:
                Click(page.leftArrowButton);
                break;
            case 2 or 3:
                var cells = page.Owner.GetAllInChildren<FishBookCellView>();
                var cell = cells[_random.Next(cells.Count)];
                Click(_random.Next(2) == 0 ? cell.receiveButton : cell.adButton);
                break;
            case 4:
                Click(page.Owner.GetAllInChildren<FishBookRowCellView>()[0].detailButton);
                break;
            default:
                Click(page.backButton);
                break;
        }
    }

    /// <summary>
    /// Half of the adverts are waited out: the countdown plus one second, at 60 frames a second.
    /// The others are left early. The card is looked up after the wait, since it may be gone by
    /// then; the empty array makes ClickAny let one frame pass.
    /// </summary>
    private void Advert()
    {
        switch (_random.Next(4))
        {
            case 0:
                Step(30 + _random.Next(60));
                Escape();
                break;
            case 1:
                Step(30 + _random.Next(200));
                ClickAny(Scenes.FindComponent<AdCard>()?.closeButtons ?? []);
                break;
            default:
                Adverts++;
                Step((AdCountdown.Seconds + 1) * 60);
                ClickAny(Scenes.FindComponent<AdCard>()?.closeButtons ?? []);
                break;
        }
    }

    private void Misbehave()
    {
        switch (_random.Next(10))
        {
            case < 3:
                var spot = RandomPoint();
                Note($"tap {spot}");
                Tap(spot);
                break;
            case 3:
                DoubleClick(RandomPoint());
                break;
            case 4:
                Escape();
                break;
            case 5:
                // The finger is lifted first; the game then goes to the background and back with
                // no frame between.
                Lift();
                Note("focus lost");
                Host.Host.SetBackground(true);
                Host.Host.SetBackground(false);
                Step(1 + _random.Next(10));
                break;
            case 6:
                Host.Device.IsNetworkReachable = !Host.Device.IsNetworkReachable;
                Note(Host.Device.IsNetworkReachable ? "online" : "offline");
                break;
            case 7:
                var second = RandomPoint();
                Note($"second finger at {second}");
                // Finger 1 goes down and up within this move, while finger 0 stays as it was.
                Host.Events.TouchDown(1, second);
                Step(1 + _random.Next(5));
                Host.Events.TouchUp(1, second);
                Step(1);
                break;
            default:
                Step(1 + _random.Next(60));
                break;
        }
    }

    /// <summary>
    /// One restart in three is a crash. The state is counted before the game goes down, and the
    /// ledger watches once more before it pauses, so that a change since the last frame is not
    /// missed. After a clean quit the same account goes on and must still agree.
    /// </summary>
    private void Restart()
    {
        var crash = _random.Next(3) == 0;
        Note(crash ? "crash" : "quit and restart");
        Restarts++;
        RestartsIn[game.State] = RestartsIn.GetValueOrDefault(game.State) + 1;
        _ledger.Watch();
        _ledger.Pause();
        if (crash)
        {
            // What a crash keeps is what was last written; the account starts again from there.
            var saved = new PlayerBundle();
            game.Restart(quit: false, () =>
                saved = EasyFile.Load<PlayerBundle>(BundleSystem.PlayerJsonFileName, FileType.Json) ?? saved);
            // No TouchUp is sent here, so the flag is cleared by hand, or the next Lift would
            // raise a finger that was put down before the restart.
            _fingerDown = false;
            ReturnToTheLobby();
            var read = (game.Coins, game.Player.Exp.CurrentValue);
            var held = (saved.Coin, saved.Exp);
            Assert.True(held == read, $"The saves held {held} but the game read {read}. {History}");
            _ledger.Open();
            return;
        }

        game.Restart();
        _fingerDown = false;
        ReturnToTheLobby();
        _ledger.Resume();
        CheckTheAccount();
    }

    /// <summary>The account holds, time runs, touches are taken and nothing has gone wrong.</summary>
    private void CheckTheAccount()
    {
        if (_ledger.Disagrees() is { } difference)
            Assert.Fail($"{difference} {History}");
        // A time scale still changed after a pause or a popup would show here, since the check
        // runs only in a settled lobby.
        Assert.Equal(1, Clock.TimeScale);
        Assert.NotNull(UiEventSystem.Current);
        Assert.Empty(Host.TakeErrors());
    }

    /// <summary>
    /// The Ready state alone is not enough: something may still cover the start control, so it must
    /// exist and a touch must reach it.
    /// </summary>
    private bool IsSettledInTheLobby() =>
        game.State == FishingState.Ready && !game.Shows<AdCard>() && !game.Shows<PopupController>() &&
        !game.Shows<FishBookPageController>() &&
        Scenes.FindComponent<FishingInputController>() is { } start && Host.CanReach(start);

    private void Step(int frames)
    {
        // One frame at a time, so that the ledger can look at the game after each.
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            _ledger.Watch();
        }
    }

    private void Press(Vector2 point)
    {
        if (_fingerDown)
            Host.Events.TouchUp(0, point);
        Host.Events.TouchDown(0, point);
        Note($"press {point}");
        _fingerDown = true;
        Step(1);
    }

    private void Lift()
    {
        if (!_fingerDown)
            return;
        Host.Events.TouchUp(0, game.PointOnBar(0.5f));
        _fingerDown = false;
        Step(1);
    }

    private void Tap(Vector2 point)
    {
        Lift();
        Host.Events.TouchDown(0, point);
        Host.Events.TouchUp(0, point);
        Step(2);
    }

    /// <summary>Taps the control if a touch would reach it now; a player cannot press what is hidden or covered.</summary>
    private void Click(Component control)
    {
        // A control that cannot be touched costs a frame, so a caller that keeps asking for it
        // still moves the game on. One click in five becomes a double-click.
        if (!control.Owner.ActiveInHierarchy || !Host.CanReach(control))
        {
            Step(1);
        }
        else if (_random.Next(5) == 0)
        {
            DoubleClick(control.Owner.Rect.ScreenCenter());
        }
        else
        {
            Note($"click {control.Owner.Name}");
            Tap(control.Owner.Rect.ScreenCenter());
        }
    }

    /// <summary>Two taps in one frame, or in two frames one after the other.</summary>
    private void DoubleClick(Vector2 point)
    {
        Lift();
        var isInOneFrame = _random.Next(2) == 0;
        Note($"double-click {point}{(isInOneFrame ? " in one frame" : "")}");
        Host.Events.TouchDown(0, point);
        Host.Events.TouchUp(0, point);
        if (!isInOneFrame)
            Step(1);
        Host.Events.TouchDown(0, point);
        Host.Events.TouchUp(0, point);
        Step(2);
    }

    private void ClickAny(Button[] buttons)
    {
        foreach (var button in buttons)
        {
            if (button.Owner.ActiveInHierarchy && Host.CanReach(button))
            {
                Click(button);
                return;
            }
        }

        Step(1);
    }

    private string? Stuck() => game.State switch
    {
        FishingState.Hooking => HeadlessHost.WhyUnreachable(game.Find<FightingTouchPadController>().Owner),
        FishingState.Ready => HeadlessHost.WhyUnreachable(game.Find<FishingInputController>().Owner),
        _ => null,
    };

    private string History => "The last moves:\n" + string.Join('\n', _history);

    private void Note(string move)
    {
        _history.Enqueue($"{game.State}: {move}");
        if (_history.Count > 40)
            _history.Dequeue();
    }

    private void Escape()
    {
        Note("Escape");
        Lift();
        Host.Events.KeyDown(Key.Escape);
        Step(1 + _random.Next(40));
    }

    /// <summary>
    /// Next leaves out its upper end, so the point stays inside the screen.
    /// </summary>
    private Vector2 RandomPoint() => new(_random.Next((int)Screen.Size.X), _random.Next((int)Screen.Size.Y));
}
