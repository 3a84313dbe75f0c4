/*
 * Builds the navigator's canvas in one pass: each layer is created as a child of the root and
 * handed to the SingleNavigation that will fill it or switch it.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The canvas that holds every view, with the navigator's layers from back to front.</summary>
public static class NavigatorTemplate
{
    public static void Build(UiRect root)
    {
        root.With(new Canvas()).With(new CanvasScaler()).With(new UiRaycaster()).With(new UiEventSystem());
        // The initializer runs from top to bottom, so the order of these lines is the order in
        // which the children are created. Moving a line would move its layer, for example putting
        // popups behind pages.
        root.Add(new SingleNavigation
        {
            viewCamera = root.Child("ViewCamera").Add(new Camera { IsScreenSpace = true }),
            contentViewGroup = root.Child("Pages").Stretch(),
            upperViewGroup = root.Child("Upper").Stretch(),
            popupViewGroup = root.Child("Popups").Stretch(),
            systemViewGroup = root.Child("SystemDialogs").Stretch(),
            networkProgressController = NetworkWait(root.Child("NetworkWait").Stretch()),
            fadeTransition = EntryPointPageTemplate.Poster(root.Child("Curtain")).Add(new TransitionController()),
            transitionProgressObject = root.Child("TouchBlocker").Stretch().With(new Image { Color = Color.Clear }).Owner,
        });
    }

    /// <summary>
    /// The controller sits on the overlay itself, and its dimmer and spinner are made as parts of
    /// that overlay.
    /// </summary>
    private static NetworkProgressController NetworkWait(UiRect overlay) => overlay.Add(new NetworkProgressController
    {
        backgroundObject = overlay.Dimmer().Owner,
        iconObject = overlay.Icon("spinner", 180).Owner,
    });
}
