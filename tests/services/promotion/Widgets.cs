/*
 * Shortens the making of child widgets and the assembly of a view on a fresh canvas.
 */
namespace Tidelark.Services.Tests;

/// <summary>Bare widgets for the views under test.</summary>
internal static class Widgets
{
    public static T Piece<T>(this UiRect parent)
        where T : Component, new() => parent.Child(typeof(T).Name).Add(new T());

    public static Button Tappable(this UiRect rect) => rect.With(new Image()).Add(new Button());

    /// <summary>
    /// The root stays hidden until the view is built and added, so its fields are filled before it
    /// first becomes active.
    /// </summary>
    public static T Build<T>(this HeadlessHost host, Func<UiRect, T> build)
        where T : Component
    {
        var root = host.CreateCanvas().Child("View").Stretch().Hidden();
        var view = root.Add(build(root));
        root.Owner.SetActive(true);
        return view;
    }
}
