/*
 * Starts the built game as a separate process, mostly on a virtual display, and judges it from
 * outside by its window, log, saves, error output and exit code. Most tests wait for play, act on
 * the window or send a signal, then wait for the exit before reading the rest. The helpers at the
 * end hold the shared checks for a clean close, a refusal to start and idleness. Games started
 * within one test share its home folder, which is how saves outlive a restart.
 */
using System.Diagnostics;
using System.Text.Json;
using Tidelark.Game;

namespace Tidelark.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's saves.
    /// </summary>
    private readonly TempFolder _home = new();

    private string DataFolder => GameProcess.DataFolder(_home.Path);

    public void Dispose() => _home.Dispose();

    [SkippableTheory]
    [InlineData("close", false)]
    [InlineData("INT", false)]
    [InlineData("close", true)]
    [InlineData("TERM", true)]
    public void QuitsInGoodOrder(string how, bool whilePaused)
    {
        using var display = new VirtualDisplay();

        // A test runner started in the background ignores Ctrl+C, and its children would inherit that.
        using var game = new GameProcess(display, _home, command =>
        {
            // The command becomes env --default-signal=INT followed by the game's path, so the
            // path must be added before FileName is overwritten. As env replaces itself with the
            // game, the process id stays the same and signals still reach the game.
            command.ArgumentList.Add("--default-signal=INT");
            command.ArgumentList.Add(command.FileName);
            command.FileName = "env";
        });
        var window = WaitForPlay(display, game);
        if (whilePaused)
        {
            window.Unfocus();
            // Waiting for idleness makes the request to quit arrive while the game sleeps, so it
            // has to wake up to obey.
            Eventually.True(() => IsIdle(game));
        }

        if (how == "close")
            window.Close();
        else
            game.Signal(how);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.LoggedErrors);
        Assert.Equal("", game.ErrorOutput);
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuitsInGoodOrderWhenAnotherProgramDestroysItsWindow(bool whilePaused)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home);
        var window = WaitForPlay(display, game);
        // The saves must exist before AgeSaves, which cannot date a missing file.
        Eventually.True(game.HasSaved);
        if (whilePaused)
        {
            window.Unfocus();
            Eventually.True(() => IsIdle(game));
        }

        // The saves are dated back a day before the window goes, and the later check wants them
        // under an hour old, so old saves cannot pass for new ones.
        game.AgeSaves();
        window.Destroy();

        AssertQuitsAsAClose(game);
    }

    /// <summary>Checks that a game whose window another program destroyed ended as a close ends it.</summary>
    internal static void AssertQuitsAsAClose(GameProcess game)
    {
        // The exit code is kept and the error output compared first, so that a crash shows its
        // message rather than a bare number.
        var exitCode = game.WaitForExit();
        Assert.Equal("", game.ErrorOutput);
        Assert.Equal(0, exitCode);
        Assert.Empty(game.LoggedErrors);
        Assert.Equal(1, game.Count("another program destroyed"));
        game.AssertSavedAgain();
    }

    [SkippableFact]
    public void OpensAPortraitWindowThatFitsASmallScreenAndPlaysWithoutASoundDevice()
    {
        using var display = new VirtualDisplay(800, 600);
        // This runs after GameProcess has chosen the dummy sound driver, and so replaces that
        // choice.
        using var game = new GameProcess(display, _home, command => command.Environment["SDL_AUDIO_DRIVER"] = "none");

        var (width, height) = WaitForPlay(display, game).Size;

        Assert.InRange(height, 500, 600);
        // The shape must be exactly 9 to 16: a window 324 wide and 576 high gives 5184 on both
        // sides.
        Assert.Equal(width * 16, height * 9);
        Assert.Contains("no sound device", game.Log);
    }

    [SkippableFact]
    public void LandsAFishByMouseAndKeepsItOverARestart()
    {
        using var display = new VirtualDisplay();
        PlayerBundle kept;
        int[] caught;
        using (var game = new GameProcess(display, _home))
        {
            // The very first run casts by itself.
            var view = new GameView(WaitForPlay(display, game));
            new Angler(game, view).LandAFish(within: TimeSpan.FromSeconds(150));
            Eventually.True(view.ShowsStart);
            // The game must have ended before Progress reads the files, or they could still
            // change.
            AssertClosesCleanly(view.Window, game);
            (kept, caught) = Progress();
            Assert.True(kept is { FirstRun: false, Coin: > 0, Exp: > 0 }, $"Saved {kept}.");
            Assert.NotEmpty(caught);
        }

        using (var game = new GameProcess(display, _home))
        {
            var view = new GameView(WaitForPlay(display, game));
            Eventually.True(view.ShowsStart);
            // The first run struck a fish, so a count of zero also needs a log without that run's
            // lines.
            Assert.Equal(0, game.Count(Angler.Struck));
            AssertClosesCleanly(view.Window, game);
        }

        Assert.Equal(kept, Progress().Player);
        Assert.Equal(caught, Progress().Caught);
    }

    [SkippableFact]
    public void PlaysWithDamagedPreferences()
    {
        Directory.CreateDirectory(DataFolder);
        // The text breaks off in the middle of a number, so it is not valid JSON. It has to be in
        // place before the game starts.
        File.WriteAllText(Path.Combine(DataFolder, Prefs.FileName), "{\"SfxVolume\": 0.");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home);

        WaitForPlay(display, game).Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.LoggedErrors);
    }

    [SkippableFact]
    public void PlaysWhenItsFoldersCannotBeMade()
    {
        // A file in the way stops even the superuser.
        File.WriteAllText(_home["data"], "");
        File.WriteAllText(_home["cache"], "");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home);

        // WaitForPlay would never succeed here: it reads the log, which lies in the data folder
        // that cannot be made.
        display.FindWindow();
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("cannot make the folder", game.ErrorOutput);
    }

    [SkippableFact]
    public void StartsNoMessageBusWhereNoneRuns()
    {
        Programs.Require("strace");
        using var display = new VirtualDisplay();
        var (trace, runtime) = (_home["trace"], Directory.CreateDirectory(_home["run"]).FullName);
        using var game = new GameProcess(display, _home, command =>
        {
            // An empty runtime folder offers no bus socket, and GameProcess has already removed
            // the bus address from the environment.
            command.Environment["XDG_RUNTIME_DIR"] = runtime;
            // These go in front of any existing arguments, in this order, with the game's path
            // last. The trace goes to a file because the error output must stay empty.
            string[] traced = ["-f", "-qq", "-e", "trace=execve", "-o", trace, command.FileName];
            foreach (var (place, argument) in traced.Index())
                command.ArgumentList.Insert(place, argument);
            command.FileName = "strace";
        });

        AssertClosesCleanly(WaitForPlay(display, game), game);
        // An empty trace would satisfy the next check, so this one first proves that something was
        // recorded.
        Assert.Contains("execve(", File.ReadAllText(trace));
        Assert.DoesNotContain("dbus-launch", File.ReadAllText(trace));
    }

    [SkippableFact]
    public void SaysSoWhenThereIsNoDisplay()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        using var game = new GameProcess(null, _home);

        AssertRefuses(game, "no display");
    }

    [SkippableFact]
    public void SaysSoWhenOpenGLIsTooOld()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _home, command => command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1");

        AssertRefuses(game, "OpenGL 3.3");
    }

    [SkippableFact]
    public void SaysSoWhenAContentFileIsMissing()
    {
        Programs.Require("cp");
        // The file is deleted from a copy, as other tests run the game from the build folder.
        Programs.Run(Programs.Command("cp", "-R", GameProcess.BuildFolder, _home["copy"]));
        File.Delete(_home["copy/content/Shaders/overlay.frag"]);
        // There is no display either, so the missing file must be reported before the missing
        // display.
        using var game = new GameProcess(null, _home, command => command.FileName = _home["copy/Tidelark"]);

        AssertRefuses(game, "overlay.frag");
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        // Exactly one line may be written. Empty output still splits into one empty line, which
        // then fails for lack of the reason.
        Assert.Contains(reason, Assert.Single(game.ErrorOutput.Trim().Split('\n')));
    }

    private static void AssertClosesCleanly(XWindow window, GameProcess game)
    {
        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.LoggedErrors);
        Assert.Equal("", game.ErrorOutput);
    }

    /// <summary>The saved player, and the fish that the saved book has seen caught.</summary>
    private (PlayerBundle Player, int[] Caught) Progress()
    {
        // The serializer skips public fields unless told otherwise.
        var options = new JsonSerializerOptions { IncludeFields = true };
        var player = Read<PlayerBundle>(BundleSystem.PlayerJsonFileName);
        var book = Read<FishBookBundleV2>(BundleSystem.FishBookFileName);
        // Only a weight above zero counts as caught: weights of 0, 2 and 0 give the second fish's
        // index alone. A missing list or entry throws.
        return (player, [.. book.FishList!.Where(fish => fish!.Weight > 0).Select(fish => fish!.FishIndex)]);

        T Read<T>(string name) => JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(DataFolder, name)), options)!;
    }

    private static XWindow WaitForPlay(VirtualDisplay display, GameProcess game)
    {
        // The log reads as empty until its file exists, so polling can begin at once.
        Eventually.True(() => game.Log.Contains("Drawing with"));
        return display.FindWindow();
    }

    // Drawing takes half a core or more here, while a game that waits for events wakes only for its runtime's odd chore: a
    // hundredth of a core or so. A busy machine slows both, but cannot bring either across the line between them.
    internal static bool IsIdle(GameProcess game)
    {
        const double mostShareOfACore = 0.1;
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // The share is taken of the time measured, since a sleep can overrun. Using 0.01 s of
        // processor time in one second counts as idle, 0.5 s does not.
        return (game.ProcessorTime - before) / watch.Elapsed < mostShareOfACore;
    }
}
