using System.Diagnostics;
using System.Runtime;
using Silk.NET.OpenGL;
using Tidelark.Desktop;
using Tidelark.Driving;
using Tidelark.Game;

namespace Tidelark.Bench;

/// <summary>
/// The game in its window, on a fresh data folder, started as the executable starts it and then played through the window's
/// mouse events: the first catch and a few more, the lobby and the fish book. Every frame after the start is stepped by
/// one sixtieth of a second and drawn to the end, with no cap on the frame rate.
/// </summary>
internal sealed class GameRun : GameDriver
{
    public const string Mode = "game";
    public const string StartOnly = "start";
    public const string Everything = "all";

    public const string LobbyFrame = "lobby-frame";
    public const string FightFrame = "fight-frame";
    public const string BookFrame = "book-frame";
    public const string FightUpdate = "fight-update";
    public const string LongestFrame = "longest-frame";

    /// <summary>The figures above, on the processor time of the whole process rather than the wall clock.</summary>
    public const string OnProcessor = "-processor";

    /// <summary>The figures above, on the processor time of the main thread alone.</summary>
    public const string OnMain = "-main";
    public const string LongestWhere = "longest-where";
    public const string FightAllocation = "fight-bytes";
    public const string FightMainAllocation = "fight-main-bytes";

    /// <summary>What the other threads, mostly the music's and the sea's decoding, allocate a second in a steady fight.</summary>
    public const string FightOtherAllocation = "fight-other-bytes-per-second";

    /// <summary>What the main thread allocates, a fight, between the beaten fish and the end of the fight.</summary>
    public const string CatchPlayAllocation = "catch-play-main-bytes";
    public const string FightFrames = "fight-frames";
    public const string Landed = "landed";
    public const string LoggedErrors = "errors";

    public static readonly (int Width, int Height) WindowSize = (540, 960);

    private const float FrameSeconds = 1f / 60;
    private const int Catches = 5;

    // Frames that a fight, a screen or a card is given to settle before it is measured.
    private const int SettlingFrames = 30;
    private const int StrikeFrames = 30;
    private const int ViewFrames = 600;

    // Frames in a row that name nothing to warm up, after which a start has named all that it will.
    private const int QuietFrames = 60;

    private readonly FrameSamples _fightFrames = new(60 * 60 * 10);
    private readonly FrameSamples _fightUpdates = new(60 * 60 * 10);
    private readonly FrameSamples _lobbyFrames = new(ViewFrames);
    private readonly FrameSamples _bookFrames = new(ViewFrames);
    private readonly SlowFrames _slowest = new();
    private static int _flushes;

    private readonly GL _gl;
    private readonly FirstUses _firstUses = new();
    private DrawList? _drawn;
    private bool _isWatchingCast;
    private int _catch = 1;
    private long _steadyBytes;
    private long _steadyMainBytes;
    private long _steadyTicks;
    private long _catchPlayMainBytes;

    // The game plays its sound, to a silent output, so that the decoding of its streams is measured too.
    private GameRun()
        : base(WindowSize, usesDevices: true, CountFlush) => _gl = GL.GetApi(GameWindow.GetGlFunction);

    private static FishingViewModel Fishing => App.Container.Resolve<FishingViewModel>();

    public static int Run(bool everything)
    {
        ContentList.Verify(HostOptions.BundledContent);
        using var run = new GameRun();
        run.ReachTheSea();
        if (everything)
            run.Play();
        else
            run.FinishWarmingUp();
        return run.ReportErrors();
    }

    /// <summary>Runs the frames as the executable does, at its frame rate on the real clock, until one shows the ocean.</summary>
    private void ReachTheSea()
    {
        GameSetup.Start();
        Host.Window.SetIcon(ContentFiles.ReadTexture(GameWindow.IconFile, premultiply: false));
        Report.Text(Report.Renderer, _gl.GetStringS(StringName.Renderer));
        var pacer = new FramePacer();
        var lastFrame = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Patience; frame++)
        {
            var now = Stopwatch.GetTimestamp();
            Host.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            Host.Draw();

            // The list is the one that the host has just drawn, and is kept for the frames to come.
            _drawn ??= Host.Game.Draw();
            var showsTheSea = ShowsTheSea(_drawn);
            Host.Window.Present();
            if (showsTheSea)
            {
                Report.Mark(Report.FirstFrame);
                return;
            }

            pacer.WaitForNextFrame(App.TargetFrameRate);
        }

        throw new BenchException("The game never showed the sea.");
    }

    /// <summary>
    /// Goes on from the first frame of the sea until everything that the start names to warm up has been drawn once. The
    /// driver compiles its shaders as they are first drawn and keeps them in its cache on disk, and the start names some of
    /// them after the sea is on the screen: stopping there would leave them out of the cache, and the play after the starts
    /// would compile them, with the memory that takes, on a machine where the bench has not run before, but not on one
    /// where it has.
    /// </summary>
    private void FinishWarmingUp()
    {
        var quietFrames = 0;
        WaitFor(() =>
        {
            var named = _drawn!.WarmUps.Count + _drawn.WarmUpTargets.Count + _drawn.WarmUpTextures.Count;
            quietFrames = named == 0 ? quietFrames + 1 : 0;
            return quietFrames == QuietFrames;
        }, "the end of its warming up");
    }

    private void Play()
    {
        // A new player's first cast is made for them.
        WaitFor(() => State == FishingState.Casting, "the first cast");
        var landed = 0;
        for (; _catch <= Catches; _catch++)
        {
            if (_catch > 1)
            {
                WaitForLobby();
                var start = Find<FishingInputController>().Owner;
                _isWatchingCast = true;
                Click(start);
            }

            _isWatchingCast = true;
            var card = FightToTheCard();
            _isWatchingCast = false;
            landed += card is SuccessStateController ? 1 : 0;
            Click(card.closeButton.Owner);
        }

        WaitForLobby();
        Measure(_lobbyFrames);
        Click(Find<ReadyStateController>().fishBookButton.Owner);
        WaitFor(() => Scenes.FindComponent<FishBookPageController>() is { Showed: true }, "the fish book");
        Measure(_bookFrames);

        _lobbyFrames.Say(LobbyFrame);
        _fightFrames.Say(FightFrame);
        _bookFrames.Say(BookFrame);
        _fightUpdates.Say(FightUpdate);
        _slowest.Say(LongestFrame, LongestWhere);
        Report.Figure(FightAllocation, (double)_steadyBytes / _fightFrames.Count);
        Report.Figure(FightMainAllocation, (double)_steadyMainBytes / _fightFrames.Count);
        Report.Figure(CatchPlayAllocation, (double)_catchPlayMainBytes / (Catches - 1));
        var steadySeconds = (double)_steadyTicks / Stopwatch.Frequency;
        Report.Figure(FightOtherAllocation, (_steadyBytes - _steadyMainBytes) / steadySeconds);
        Report.Figure(FightFrames, _fightFrames.Count);
        Report.Figure(Landed, landed);
        Report.PeakMemory();
    }

    /// <summary>Strikes at the bite, keeps the reel window on the fish and waits until the card can be closed.</summary>
    private ResultStateController FightToTheCard()
    {
        WaitFor(() => State == FishingState.Hooking, "a bite");
        var pad = Find<FightingTouchPadController>().Owner;
        WaitToReach(pad, "the strike");
        var bar = Find<ActionBarHorizontalPackageController>().graphics.Bar;
        var fishing = Fishing;
        Strike(bar, fishing);
        Fight(bar, fishing);
        Pointer.Release(bar.NormalizedToScreen(new Vector2(0.5f)));
        WaitFor(() => State is FishingState.Success or FishingState.Failure, "the end of the fight");
        // Both cards are in the scene from the start; only the one of the fight's end is shown.
        ResultStateController card =
            State == FishingState.Success ? Find<SuccessStateController>() : Find<FailureStateController>();
        WaitToReach(card.closeButton.Owner, "the result card");
        return card;
    }

    /// <summary>Presses on the bar and holds. A press that the window drops, as on losing the focus, is made again.</summary>
    private void Strike(UiRect bar, FishingViewModel fishing)
    {
        for (var frame = 0; State == FishingState.Hooking; frame++)
        {
            if (frame % StrikeFrames == 0)
            {
                var position = bar.NormalizedToScreen(new Vector2(fishing.Tension.Normalized.CurrentValue, 0.5f));
                if (frame > 0)
                    Pointer.Release(position);
                Pointer.Press(position);
            }

            Frame();
        }

        if (State != FishingState.Fighting)
            throw new BenchException($"The strike did not start a fight (it is {State}).");
    }

    /// <summary>Follows the marker to the end of the fight. After the first fight, settled frames count as steady.</summary>
    private void Fight(UiRect bar, FishingViewModel fishing)
    {
        for (var frame = 0; State == FishingState.Fighting; frame++)
        {
            Pointer.Move(bar.NormalizedToScreen(new Vector2(fishing.Fish.PositionNormalized.CurrentValue, 0.5f)));
            var (allBefore, mainBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
            var measured = Frame();
            var (allAfter, mainAfter) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
            if (_catch == 1 || frame < SettlingFrames || State != FishingState.Fighting)
                continue;

            // Once the fish is beaten the fight plays its catch, which is a change of scene rather than a steady frame.
            if (fishing.Fish.SpNormalized.CurrentValue >= 1)
            {
                _catchPlayMainBytes += mainAfter - mainBefore;
                continue;
            }

            _fightUpdates.Add(measured.Update, measured.UpdateProcessor, measured.UpdateMain);
            _fightFrames.Add(measured);
            _steadyBytes += allAfter - allBefore;
            _steadyMainBytes += mainAfter - mainBefore;
            _steadyTicks += measured.Whole;
        }
    }

    private void WaitForLobby()
    {
        WaitFor(() => State == FishingState.Ready, "the lobby");
        var start = Find<FishingInputController>().Owner;
        WaitFor(() => WhyNot(start) is null || AskedForAReview() is not null, "START", () => WhyNot(start) ?? "");
        if (AskedForAReview() is not { } review)
            return;

        // A level-up to 5, which comes within the catches here or not as the fish that bite decide, asks for a review as
        // the lobby comes back. The bench says not now, as a player may.
        Click(review.appReviewPanel.onlyCloseButton.Owner);
        WaitToReach(start, "START");
    }

    private static AppReviewPopupController? AskedForAReview() =>
        Scenes.FindComponent<AppReviewPopupController>() is { Showed: true } review ? review : null;

    private void Measure(FrameSamples frames)
    {
        for (var i = 0; i < SettlingFrames; i++)
            Frame();
        for (var i = 0; i < ViewFrames; i++)
        {
            frames.Add(Frame());
        }
    }

    private void Click(SceneObject target)
    {
        WaitToReach(target, $"a way to {target}");
        var position = target.Rect.ScreenCenter();
        Pointer.Press(position);
        Frame();
        Pointer.Release(position);
        Frame();
    }

    /// <summary>
    /// One frame: the update on its own, and the whole of it drawn to the end and shown, each on the wall clock, on the
    /// processor and on the main thread; with what the main thread did in it.
    /// </summary>
    private Measured Frame()
    {
        var (collections, older, oldest, paused, flushes) =
            (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(), _flushes);
        var (compiled, compiling) =
            (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        var (start, startProcessor, startMain) = (Stopwatch.GetTimestamp(), ProcessorTime.Now, ProcessorTime.OfThisThread);
        Host.Step(FrameSeconds);
        var (updated, updatedProcessor, updatedMain) =
            (Stopwatch.GetTimestamp(), ProcessorTime.Now, ProcessorTime.OfThisThread);
        Host.Draw();
        var drawn = Stopwatch.GetTimestamp();
        _gl.Finish();
        var finished = Stopwatch.GetTimestamp();
        Host.Window.Present();
        var (end, endProcessor, endMain) = (Stopwatch.GetTimestamp(), ProcessorTime.Now, ProcessorTime.OfThisThread);

        var generation = GC.CollectionCount(2) > oldest ? 2 : GC.CollectionCount(1) > older ? 1 : 0;
        var work = new Work(drawn - updated, finished - drawn, end - finished, GC.CollectionCount(0) - collections, generation,
            InTicks(GC.GetTotalPauseDuration() - paused), _flushes - flushes,
            JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
            InTicks(JitInfo.GetCompilationTime(currentThread: true) - compiling), _firstUses.After(_drawn!));
        var measured = new Measured(updated - start, end - start, updatedProcessor - startProcessor,
            endProcessor - startProcessor, updatedMain - startMain, endMain - startMain, work);
        if (_isWatchingCast)
            _slowest.Add(measured, _catch, State);
        return measured;
    }

    /// <summary>A duration in the wall clock's ticks, as the frames are measured.</summary>
    private static long InTicks(TimeSpan duration) => duration.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;

    /// <summary>Flushes the saves' folder as the game does, and counts it.</summary>
    private static void CountFlush(string folder)
    {
        Interlocked.Increment(ref _flushes);
        FolderFlush.Flush(folder);
    }

    private static bool ShowsTheSea(DrawList frame)
    {
        if (Scenes.FindComponent<FishingEnvironment>()?.oceanObject.Get<MeshRenderer>()?.Mesh is not { } ocean)
            return false;
        foreach (var pass in frame.Passes)
        {
            foreach (var item in pass.Items)
            {
                if (item.Mesh == ocean)
                    return true;
            }
        }

        return false;
    }

    private int ReportErrors()
    {
        var errors = Errors;
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        Report.Figure(LoggedErrors, errors.Count);
        return 0;
    }

    protected override void NextFrame() => Frame();
}
