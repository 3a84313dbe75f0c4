namespace Tidelark.Services;

/// <summary>Finds what the services stand on in the application's container, where the machine or the game binds it.</summary>
internal static class Bound
{
    public static INotificationService Notifications => Service<INotificationService, LoggedNotificationService>();

    /// <summary>The bound service, or else a fallback that is bound in its place.</summary>
    public static T Service<T, TFallback>()
        where T : class
        where TFallback : T, new() => App.Container.TryResolve<T>() ?? App.Container.Bind<T>(new TFallback());

    /// <summary>The bound settings, or else a section of the settings file, read once.</summary>
    public static T Settings<T>(string section)
        where T : class, new() => App.Container.TryResolve<T>() ?? App.Container.Bind(ContentFiles.ReadSettings<T>(section));

    public static T? InScene<T>(ref T? cache)
        where T : Component => cache is { IsDestroyed: false } ? cache : cache = Scenes.FindComponent<T>();
}
