/*
 * Covers the keyed timers of TimeHelper, the logging of dropped tasks by AppHelper and the
 * colouring of prices by CurrencyTool. The timer tests pass Tick and Done as listeners, step the
 * host through the seconds, and compare Events, the calls in order joined by spaces. A timer
 * belongs to its key, so a later registration, added listener or removal under the same key acts
 * on the same timer.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tidelark.Game.Tests;

public sealed class AppUtilityTests : HostedTest
{
    private const string Key = "chest";

    private readonly List<string> _events = [];

    private string Events => string.Join(' ', _events);

    /// <summary>
    /// Counting down from 3 ticks 3, 2, 1 and counting up ticks 0, 1, 2; the last moment brings
    /// done in place of a tick.
    /// </summary>
    [Theory]
    [InlineData(true, true, "3 2 1 done")]
    [InlineData(false, false, "0 1 2 done")]
    public void ATimerTicksAtOnceAndEveryIntervalUntilItCompletes(bool countsDown, bool autoComplete, string expected)
    {
        if (countsDown)
            TimeHelper.RegisterRemainingTimeEvent(Key, 3, Tick, Done, 1, autoComplete);
        else
            TimeHelper.RegisterElapsedTimeEvent(Key, 3, Tick, Done, 1, autoComplete);
        // The first tick comes from the registration itself, before any frame has run.
        Assert.Single(_events);
        Host.StepSeconds(3);
        Assert.Equal(expected, Events);

        Host.StepSeconds(3);
        // Without autoComplete the finished timer stays registered under its key, but it neither
        // calls again nor leaves work pending.
        Assert.Equal((expected, !autoComplete, 0), (Events, TimeHelper.HasTimeCheckEvent(Key), Host.Host.PendingWork));
    }

    [Fact]
    public void RegisteringAKeyAgainRestartsItsTimerAndKeepsItsListeners()
    {
        TimeHelper.RegisterRemainingTimeEvent(Key, 3, Tick, Done);
        Host.StepSeconds(1.5f);
        // By now 3 and 2 have been heard. The new length restarts the count at 2, while the
        // listeners given here are dropped because the key already has some.
        TimeHelper.RegisterRemainingTimeEvent(Key, 2, _ => _events.Add("ignored"), null);
        Host.StepSeconds(5);

        Assert.Equal("3 2 2 1 done", Events);
    }

    [Fact]
    public void AListenerMayStartTheNextRoundOrEndTheTimer()
    {
        TimeHelper.RegisterRemainingTimeEvent(Key, 1, Tick, () => TimeHelper.RegisterRemainingTimeEvent(Key, 9, null, null));
        Host.StepSeconds(1.5f);
        // The second round has ticked 9. At 8 Tick still records, then this listener ends the
        // timer, so Done never runs.
        TimeHelper.AddTimeCheckEvent(Key, _ => TimeHelper.Unregister(Key), Done);
        Host.StepSeconds(20);

        Assert.Equal("1 9 8", Events);
    }

    [Fact]
    public void AnEmptyKeyOrARemovedListenerHearsNothing()
    {
        TimeHelper.RegisterElapsedTimeEvent("", 1, Tick, Done);
        TimeHelper.RegisterElapsedTimeEvent(Key, 0.5, Tick, Done, interval: 0);
        // The tick 0 came on registering, so only Done is left to hear the end. The interval of 0
        // must not keep the timer from ending.
        TimeHelper.RemoveTimeCheckEvent(Key, Tick, null);
        Host.StepSeconds(2);

        Assert.Equal("0 done", Events);
    }

    [Fact]
    public void AFailedTaskThatWasSimplyDroppedIsLoggedOnce()
    {
        AppHelper.Initialize();
        AppHelper.Initialize();
        // The failure surfaces only when the task is finalized. A method that is not inlined
        // leaves no reference to it in this frame, so the collection can take it.
        DropFailedTask();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Single(Host.TakeErrors(), error => error.Message.Contains("dropped"));

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void DropFailedTask() => Task.FromException(new FormatException("dropped"));
    }

    /// <summary>
    /// A purse that equals the price is enough, so the colour changes between 1499 and 1500.
    /// </summary>
    [Theory]
    [InlineData(1499, "#ff5842")]
    [InlineData(1500, "#ffffff")]
    public void APriceIsRedOnlyWhenItCannotBePaid(long purse, string color)
    {
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberGroupSeparator;

        Assert.Equal($"<color={color}>1{separator}500</color>", CurrencyTool.ToColorString(1500, purse));
    }

    /// <summary>
    /// Rounds to a whole number, so small frame errors do not show in Events.
    /// </summary>
    private void Tick(double seconds) => _events.Add($"{seconds:0}");

    private void Done() => _events.Add("done");
}
