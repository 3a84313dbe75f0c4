namespace Tidelark.Navigation;

/// <summary>The navigator as a view sees it.</summary>
public interface INavigation
{
    /// <summary>Closes the top view; with <paramref name="restoreLast"/>, the one below is shown again first.</summary>
    Task PopAsync(bool restoreLast, TransitionType transitionType);

    /// <summary>Closes the top system dialog.</summary>
    Task PopSystemAsync();
}
