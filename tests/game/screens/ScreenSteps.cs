using Tidelark.Navigation;

namespace Tidelark.Game.Tests;

/// <summary>Steps that the tests of popups and pages share.</summary>
internal static class ScreenSteps
{
    /// <summary>Runs frames until the view is fully on show.</summary>
    public static T Opened<T>(this GameRig game)
        where T : ViewController
    {
        game.Host.StepUntil(() => Scenes.FindComponent<T>() is { Showed: true }, what: $"a {typeof(T).Name}");
        game.Host.Step(10);
        return game.Find<T>();
    }

    public static void WaitUntilGone<T>(this GameRig game)
        where T : class => game.Host.StepUntil(() => !game.Shows<T>(), what: $"the end of the {typeof(T).Name}");

    /// <summary>Watches the advert or closes it early, and waits the second until another can be asked for.</summary>
    public static void SeeAdvert(this GameRig game, bool toTheEnd = true)
    {
        game.WatchAd(toTheEnd);
        game.Host.StepSeconds(1.1f);
    }
}
