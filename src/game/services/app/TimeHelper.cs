/*
 * Runs timers kept by string key in one dictionary. Both public Register methods feed the private
 * Register, differing only in the function that turns elapsed seconds into the reported number.
 * Each key holds its listeners apart from its running subscription, so a timer can be restarted
 * without losing them. A timer ends by completing or through Unregister, and ProcessState's reset
 * clears the dictionary.
 */
using R3;

namespace Tidelark.Game;

/// <summary>The current time, and named timers that count down or up.</summary>
public static class TimeHelper
{
    private static readonly Dictionary<string, TimeCheckData> _disposablesDict = [];

    static TimeHelper() => ProcessState.OnReset(_disposablesDict.Clear);

    public static DateTime Now() => Clock.Now;

    /// <summary>Reports the seconds left, at once and then every interval. A key that exists keeps its listeners.</summary>
    public static void RegisterRemainingTimeEvent(
        string key, double completeTime, Action<double>? next, Action? complete, double interval = 1, bool autoComplete = true) =>
        Register(key, completeTime, next, complete, interval, autoComplete, elapsed => completeTime - elapsed);

    /// <summary>Reports the seconds gone by, at once and then every interval. A key that exists keeps its listeners.</summary>
    public static void RegisterElapsedTimeEvent(
        string key, double completeTime, Action<double>? next, Action? complete, double interval = 1, bool autoComplete = true) =>
        Register(key, completeTime, next, complete, interval, autoComplete, elapsed => elapsed);

    public static bool HasTimeCheckEvent(string key) => _disposablesDict.ContainsKey(key);

    /// <summary>
    /// An unknown key is ignored, so register the timer before adding further listeners.
    /// </summary>
    public static void AddTimeCheckEvent(string key, Action<double>? next, Action? complete)
    {
        if (!_disposablesDict.TryGetValue(key, out var data))
            return;
        data.TimeCheckEvent.NextEvent += next;
        data.TimeCheckEvent.CompleteEvent += complete;
    }

    public static void RemoveTimeCheckEvent(string key, Action<double>? next, Action? complete)
    {
        if (!_disposablesDict.TryGetValue(key, out var data))
            return;
        data.TimeCheckEvent.NextEvent -= next;
        data.TimeCheckEvent.CompleteEvent -= complete;
    }

    /// <summary>
    /// Drops the listeners along with the subscription, and does not call the completion listeners.
    /// </summary>
    public static void Unregister(string key)
    {
        if (_disposablesDict.Remove(key, out var data))
            data.TimeCheckDisposable?.Dispose();
    }

    private static void Register(
        string key, double completeTime, Action<double>? next, Action? complete, double interval, bool autoComplete,
        Func<double, double> report)
    {
        if (string.IsNullOrEmpty(key))
            return;
        // Listeners are attached only when the key is new. Registering an existing key restarts
        // its clock with the new times but ignores the next and complete passed in; use
        // AddTimeCheckEvent to add them.
        if (_disposablesDict.TryAdd(key, new TimeCheckData()))
            AddTimeCheckEvent(key, next, complete);

        var data = _disposablesDict[key];
        var start = FrameTime.Scaled.GetTimestamp();
        // An interval of zero or less reports on every frame instead.
        var ticks = interval > 0 ? Observable.Interval(TimeSpan.FromSeconds(interval)) : Observable.EveryUpdate();
        var timer = new SingleAssignmentDisposable();
        data.TimeCheckDisposable?.Dispose();
        // Stored before subscribing, because the prepended first tick can run inside Subscribe.
        // With a completeTime of 0 that tick already completes and needs timer to exist; a
        // disposable assigned to it afterwards is disposed at once.
        data.TimeCheckDisposable = timer;
        timer.Disposable = ticks.Prepend(Unit.Default).Subscribe(_ =>
        {
            var elapsed = FrameTime.Scaled.GetElapsedTime(start).TotalSeconds;
            // With completeTime 3 and interval 1, the remaining-time form reports about 3, 2 and
            // 1, then completes without reporting 0. Completion is noticed only on a tick, so it
            // can come up to one interval late.
            if (elapsed < completeTime)
            {
                data.TimeCheckEvent.NextEvent?.Invoke(report(elapsed));
                return;
            }

            // Stopped before the listeners run, so a restart made by one of them is not touched.
            // When autoComplete is false the key and its listeners stay registered.
            timer.Dispose();
            data.TimeCheckEvent.CompleteEvent?.Invoke();

            // A listener may have started the next round under the same key.
            if (autoComplete && _disposablesDict.GetValueOrDefault(key)?.TimeCheckDisposable == timer)
                Unregister(key);
        });
    }

    private sealed class TimeCheckData
    {
        public IDisposable? TimeCheckDisposable { get; set; }
        public TimeCheckEvent TimeCheckEvent { get; } = new();
    }

    private sealed class TimeCheckEvent
    {
        public Action<double>? NextEvent { get; set; }
        public Action? CompleteEvent { get; set; }
    }
}
