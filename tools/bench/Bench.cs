using System.Globalization;

namespace Tidelark.Bench;

/// <summary>Measures a bare window and the game in one run, and holds the game to limits that the bare window sets.</summary>
internal static class Bench
{
    // Each kind of process starts this often, by turns, and the middle start time counts.
    private const int Starts = 3;
    private const double MiB = 1024 * 1024;

    // The Vorbis decoder allocates inside its own code for each packet that it decodes, about 450 to 560 KiB a second of
    // stereo sound, on the worker that fills the music's and the sea's rings; a fight plays two such streams. Its way in
    // offers no reusable buffers, so that figure is bounded rather than held to nothing. The garbage dies young, but its
    // collections still stop every thread for a moment.
    private const double DecoderBound = 2 * 600;

    // What a frame of each view costs on the processor, in bare window's layer frames, when the multiple was last set, and
    // the share by which it may grow before it fails: a frame 20 % slower than that misses its limit with room to spare
    // for the noise between runs, quiet or busy. A cheaper renderer only widens the room; set them again from its figures.
    private const double Headroom = 1.1;
    private const double LobbyLayers = 3.75;
    private const double FightLayers = 3.35;
    private const double BookLayers = 1.18;

    // A fight's update, on the main thread alone, in layer frames: about half the bare window's clear and show, which
    // itself varies too much from run to run to be held to.
    private const double UpdateLayers = 0.05;

    /// <param name="busyCores">How many cores the bench keeps busy while it measures, to show the verdict under load.</param>
    public static int Run(int busyCores = 0)
    {
        var loadBefore = LoadAverage();
        using var display = Display.Open();
        using var load = busyCores > 0 ? new BusyCores(busyCores) : null;
        var (bares, games) = (new List<Child>(), new List<Child>());
        for (var i = 0; i < Starts; i++)
        {
            Console.Error.WriteLine($"Measuring start {i + 1} of {Starts}{(i == Starts - 1 ? " and the play" : "")}...");
            bares.Add(Child.Run(display, BareWindow.Mode));
            games.Add(Child.Run(display, GameRun.Mode, i == Starts - 1 ? GameRun.Everything : GameRun.StartOnly));
        }

        var loadAfter = LoadAverage();
        var game = games[^1];
        var bare = Timed(bares, BareWindow.Frame);
        var layer = Timed(bares, BareWindow.LayerFrame);
        var bareStart = Samples.Median(bares.Select(run => run.FirstFrame.TotalSeconds));
        var barePeak = MedianOf(bares, Report.PeakBytes) / MiB;
        var gameStart = Samples.Median(games.Select(run => run.FirstFrame.TotalSeconds));

        // A view's frames are held to the layer frame on the processor time of the whole process, which other work on the
        // machine barely changes; the wall clock's and the main thread's figures are shown beside them. A hitch is work on
        // the main thread, which a spread of the ordinary frame over the renderer's threads would hide on the whole
        // process's time, so the longest frame is held to the fight's on the main thread's time; and on the wall clock,
        // where the player sees it, unless the bench keeps cores busy.
        var fight = Timed(game, GameRun.FightFrame);
        var longest = Timed(game, GameRun.LongestFrame);
        Figure[] figures =
        [
            View("median frame in the lobby", Timed(game, GameRun.LobbyFrame), LobbyLayers, layer),
            View("median frame in the fight", fight, FightLayers, layer),
            View("median frame in the book", Timed(game, GameRun.BookFrame), BookLayers, layer),
            new("median update of a fight frame", Timed(game, GameRun.FightUpdate), On.Processor,
                UpdateLayers * layer.Processor, Invariant($"{UpdateLayers:F2} x layer frame")),
            new("longest frame, cast to card", longest, On.Main, 2 * fight.Main, "2 x fight, main"),
            new("longest frame, cast to card", longest, On.Wall, 2 * fight.Wall, "2 x fight, wall",
                IsJudged: load is null),
            Single("allocation in a steady fight", game.Figure(GameRun.FightMainAllocation), 0, "B/frame", "0 B a frame"),
            Single("allocation off the frame loop", game.Figure(GameRun.FightOtherAllocation) / 1024, DecoderBound, "KiB/s",
                "2 x 600 KiB/s"),
            Single("start to the first frame of the sea", gameStart, 8 * bareStart, "s", "8 x bare start"),
            Single("peak memory", game.Figure(Report.PeakBytes) / MiB, 3 * barePeak, "MiB", "3 x bare peak"),
        ];

        Console.WriteLine($"Tidelark bench: a {GameRun.WindowSize.Width} x {GameRun.WindowSize.Height} window on " +
            $"{game.Text(Report.Renderer)}, display {display.Name}{(display.IsOwn ? " (an Xvfb started for the bench)" : "")}, " +
            $"{Environment.ProcessorCount} cores{(load is null ? "" : $", {load.Count} of them kept busy by the bench")}; " +
            $"load {loadBefore} before, {loadAfter} after");
        Console.WriteLine(Invariant($"Bare window: frame {bare.Wall:F3} ms on the wall clock, {bare.Processor:F3} ms on the ") +
            Invariant($"processor; layer frame {layer.Wall:F3} ms on the wall clock, {layer.Processor:F3} ms on the ") +
            "processor; " +
            Invariant($"start {bareStart:F3} s, peak {barePeak:F0} MiB"));
        var starts = string.Join(" / ", games.Select(run => Invariant($"{run.FirstFrame.TotalSeconds:F2}")));
        Console.WriteLine(Invariant($"Game: {game.Figure(GameRun.Landed):F0} of 5 fish landed, starts {starts} s"));
        Console.WriteLine(Invariant($"  {game.Figure(GameRun.FightFrames):F0} steady fight frames; longest frame in ") +
            $"{game.Text(GameRun.LongestWhere + GameRun.OnMain)} on the main thread, in {game.Text(GameRun.LongestWhere)} " +
            "on the wall clock");
        Console.WriteLine(Invariant($"  {game.Figure(GameRun.FightAllocation):F1} B a steady fight frame allocated on all ") +
            Invariant($"threads; {game.Figure(GameRun.CatchPlayAllocation):F0} B a fight on the main thread in the ") +
            "catch's play");
        Console.WriteLine("  The longest frames from the cast to the card on the wall clock, and what the main thread did in " +
            "them:");
        for (var i = 0; game.TryText(SlowFrames.SlowName + i) is { } slow; i++)
            Console.WriteLine("    " + slow);
        Console.WriteLine();
        Console.WriteLine($"{"figure",-38}{"wall clock",12}{"main thread",13}{"processor",12}{"limit",13}   {"rule",-19}");
        var missed = 0;
        foreach (var figure in figures)
        {
            var verdict = !figure.IsJudged ? "not judged under load" : figure.IsMet ? "ok" : "MISSED";
            missed += figure.IsMet || !figure.IsJudged ? 0 : 1;
            Console.WriteLine($"{figure.Name,-38}{figure.Column(On.Wall),12}{figure.Column(On.Main),13}" +
                $"{figure.Column(On.Processor),12}{figure.Format(figure.Limit),13}   {figure.Rule,-19}{verdict}");
        }

        Console.WriteLine("A limit is held on the column marked with *. The view's frames are held to the bare window's layer " +
            "frame, which draws");
        Console.WriteLine(Invariant($"an opaque layer over the window into four samples a pixel, averages them and shows it; ") +
            Invariant($"each multiple is {Headroom:F1} x what the"));
        Console.WriteLine("view cost in layer frames when it was set, so that a frame 20 % slower than that misses its limit.");
        var errors = game.Figure(GameRun.LoggedErrors);
        if (errors > 0)
            Console.WriteLine(Invariant($"The game logged {errors:F0} errors, shown above."));
        var judged = figures.Count(figure => figure.IsJudged);
        Console.WriteLine(missed == 0 && errors == 0 ? $"All {judged} limits are met." : $"{missed} of {judged} limits missed.");
        return missed == 0 && errors == 0 ? 0 : 1;
    }

    private static double MedianOf(List<Child> children, string name) =>
        Samples.Median(children.Select(child => child.Figure(name)));

    private static Times Timed(Child child, string name) =>
        new(child.Figure(name), child.Figure(name + GameRun.OnMain), child.Figure(name + GameRun.OnProcessor));

    private static Times Timed(List<Child> children, string name) => new(MedianOf(children, name),
        MedianOf(children, name + GameRun.OnMain), MedianOf(children, name + GameRun.OnProcessor));

    private static Figure View(string name, Times measured, double layers, Times layer) => new(
        name, measured, On.Processor, Headroom * layers * layer.Processor, Invariant($"{Headroom * layers:F2} x layer frame"));

    private static Figure Single(string name, double measured, double limit, string unit, string rule) =>
        new(name, new Times(double.NaN, double.NaN, measured), On.Processor, limit, rule, unit);

    private static string LoadAverage() =>
        string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private enum On
    {
        Wall,
        Main,
        Processor,
    }

    /// <summary>A frame figure in milliseconds on each clock; a figure of another kind is its processor's alone.</summary>
    private sealed record Times(double Wall, double Main, double Processor)
    {
        public double this[On clock] => clock switch
        {
            On.Wall => Wall,
            On.Main => Main,
            _ => Processor,
        };
    }

    /// <param name="Held">The clock whose figure the limit holds.</param>
    /// <param name="IsJudged">Whether the limit counts in this run.</param>
    private sealed record Figure(
        string Name, Times Measured, On Held, double Limit, string Rule, string Unit = "ms", bool IsJudged = true)
    {
        public bool IsMet => Measured[Held] <= Limit;

        public string Column(On clock) =>
            double.IsNaN(Measured[clock]) ? "" : Format(Measured[clock]) + (clock == Held ? "*" : " ");

        public string Format(double value) => Unit switch
        {
            "ms" => Invariant($"{value:F3} ms"),
            "s" => Invariant($"{value:F2} s"),
            "MiB" => Invariant($"{value:F0} MiB"),
            "KiB/s" => Invariant($"{value:F0} KiB/s"),
            _ => Invariant($"{value:F1} B"),
        };
    }
}
