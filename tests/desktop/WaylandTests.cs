/*
 * Plays the game inside a Weston compositor at double scale, from the first picture to the fight
 * bar, then ends it with a signal and checks for a clean exit.
 */
namespace Tidelark.Desktop.Tests;

public sealed class WaylandTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [SkippableFact]
    public void PlaysOnWaylandAtDoubleScaleAndQuitsOnASignal()
    {
        using var weston = new Weston(width: 540, height: 960, scale: 2);
        using var game = new GameProcess(null, _home, command =>
        {
            weston.Configure(command);
            command.Environment["SDL_VIDEODRIVER"] = "wayland";
        });

        var window = weston.FindWindow();
        var view = weston.ViewOf(window);
        Eventually.True(view.ShowsTheSea);

        // The very first run casts by itself, and the bite brings up the fight bar.
        Eventually.True(() => view.ReadBar().Shows);
        // The signal arrives in the middle of a fight. A process that the signal simply killed
        // would not give exit code 0.
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.LoggedErrors);
        Assert.Equal("", game.ErrorOutput);
    }
}
