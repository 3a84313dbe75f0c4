/*
 * Completes a stream when the given view next signals a pop or a hide, through the view's own
 * subjects.
 */
using R3;

namespace Tidelark.Navigation;

/// <summary>Ends streams with a view's lifecycle.</summary>
public static class ViewControllerExtension
{
    public static Observable<T> TakeUntilPopped<T>(this Observable<T> source, ViewController view) =>
        source.TakeUntil(view.OnPopAsObservable());

    /// <summary>
    /// A hide overtaken by a show sends no signal, so the stream then goes on.
    /// </summary>
    public static Observable<T> TakeUntilHid<T>(this Observable<T> source, ViewController view) =>
        source.TakeUntil(view.OnHideAsObservable());
}
