using R3;

namespace Tidelark.Game;

/// <summary>Ends streams with a fishing state.</summary>
public static class NavigationExtension
{
    public static Observable<T> TakeUntilExit<T>(this Observable<T> source, FishingStateController state) =>
        source.TakeUntil(state.OnExitAsObservable());
}
