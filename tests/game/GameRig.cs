using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

/// <summary>The whole game without a window, played through real touches.</summary>
public sealed class GameRig : IDisposable
{
    private const string UntranslatedTerm = "There is no text for the term ";

    private readonly bool _hasOwnContent;

    /// <param name="prepare">Runs on the fresh host before the game starts: the place to write saves or go offline.</param>
    /// <param name="seed">Seeds the game's random numbers.</param>
    /// <param name="dataPath">The data folder, if not a new one.</param>
    /// <param name="contentPath">The content folder, if not the game's own.</param>
    /// <param name="doesWorkInline">Whether the work that the game does on other threads is done in the call instead.</param>
    public GameRig(
        Action<HeadlessHost>? prepare = null, int seed = 1, string? dataPath = null, string? contentPath = null,
        bool doesWorkInline = true)
    {
        _hasOwnContent = contentPath is null;
        Host = new HeadlessHost(seed, dataPath, contentPath, doesWorkInline);
        prepare?.Invoke(Host);
        GameSetup.Start();
    }

    public HeadlessHost Host { get; }
    public PlayerViewModel Player => App.Container.Resolve<PlayerViewModel>();
    public FishingViewModel Fishing => App.Container.Resolve<FishingViewModel>();
    public FishBookViewModel Book => App.Container.Resolve<FishBookViewModel>();
    public FishingState State => Scenes.FindComponent<FishingFsm>()?.CurrentState.CurrentValue ?? FishingState.Null;
    public int Coins => Player.Coin.CurrentValue;

    /// <summary>A returning player's game, waiting in the lobby with START on show.</summary>
    public static GameRig InLobby(
        PlayerBundle? player = null,
        FishingBundle? fishing = null,
        Action<HeadlessHost>? prepare = null,
        string? contentPath = null)
    {
        var game = new GameRig(
            host =>
            {
                player ??= new PlayerBundle();
                player.FirstRun = false;
                EasyFile.Save(BundleSystem.PlayerJsonFileName, player, FileType.Json);
                EasyFile.Save(BundleSystem.FishingFileName, fishing ?? new FishingBundle(), FileType.Json);
                prepare?.Invoke(host);
            },
            contentPath: contentPath);
        game.WaitForStart();
        return game;
    }

    /// <summary>The first component of that type in the game, whether or not its object is active.</summary>
    public T Find<T>()
        where T : class =>
        Scenes.AllRoots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The game holds no {typeof(T).Name}.");

    public bool Shows<T>()
        where T : class => Scenes.FindComponent<T>() is not null;

    public void WaitFor(FishingState state, int maxFrames = 3600) =>
        Host.StepUntil(() => State == state, maxFrames, $"the state {state}");

    public void WaitForStart()
    {
        WaitFor(FishingState.Ready);
        WaitToReach(Find<FishingInputController>());
    }

    /// <summary>Runs frames until a touch would land on the control.</summary>
    public void WaitToReach(Component control) =>
        Host.StepUntil(() => control.Owner.ActiveInHierarchy && Host.CanReach(control), what: $"a way to {control.Owner}");

    public void Click(Component control)
    {
        WaitToReach(control);
        Host.Click(control);
    }

    public void Start() => Click(Find<FishingInputController>());

    /// <summary>Waits for the bite and presses on the bar. The finger stays down.</summary>
    public void Strike()
    {
        WaitFor(FishingState.Hooking);
        WaitToReach(Find<FightingTouchPadController>());
        Host.Events.TouchDown(0, PointOnBar(Fishing.Tension.Normalized.CurrentValue));
        WaitFor(FishingState.Fighting, 10);
    }

    /// <summary>Keeps the finger on the marker until the fight is over, then lifts it.</summary>
    public void Follow()
    {
        while (State == FishingState.Fighting)
        {
            Host.Events.TouchMove(0, PointOnBar(Fishing.Fish.PositionNormalized.CurrentValue));
            Host.Step();
        }

        Lift();
    }

    public void Lift() => Host.Lift(PointOnBar(0.5f));

    /// <summary>From a cast under way to the success card, just opened.</summary>
    public SuccessStateController Catch()
    {
        Strike();
        Follow();
        WaitFor(FishingState.Success);
        return Find<SuccessStateController>();
    }

    /// <summary>From a cast under way to the failure card, just opened.</summary>
    public FailureStateController Lose()
    {
        Strike();
        Lift();
        WaitFor(FishingState.Failure, 6000);
        return Find<FailureStateController>();
    }

    /// <summary>Waits for the rewarded video and closes it, after or before it has earned its reward.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Host.StepUntil(Shows<AdCard>);
        Host.StepSeconds(toTheEnd ? AdCountdown.Seconds + 0.5f : 1);
        Click(Find<AdCard>().closeButtons.First(button => button.Owner.ActiveInHierarchy));
    }

    public void ClosePause()
    {
        Host.StepUntil(Shows<FishingPausePopupController>);
        Host.StepSeconds(0.5f);
        Host.Press(Key.Escape);
        Host.StepUntil(() => !Shows<FishingPausePopupController>());
    }

    /// <summary>Quits, or crashes, and starts the game again on the same folders.</summary>
    public void Restart(bool quit = true, Action? between = null)
    {
        Host.Restart(quit, between);
        GameSetup.Start();
    }

    public Vector2 PointOnBar(float position) =>
        Find<ActionBarHorizontalPackageController>().graphics.Bar.NormalizedToScreen(new Vector2(position, 0.5f));

    /// <summary>Ends the game; with the game's own content, every text that it showed must have had one in English.</summary>
    public void Dispose()
    {
        var untranslated = string.Join(
            '\n', Host.Log.Where(entry => entry.Message.StartsWith(UntranslatedTerm, StringComparison.Ordinal)));
        Host.Dispose();
        if (_hasOwnContent)
            Assert.Empty(untranslated);
    }
}
