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

    /// <param name="busyCores">How many cores the bench keeps busy while it measures, to show the verdict under load.</param>
    public static int Run(int busyCores = 0)
    {
        using var display = Display.Open();
        using var load = busyCores > 0 ? new BusyCores(busyCores) : null;
        var (bares, games) = (new List<Child>(), new List<Child>());
        for (var i = 0; i < Starts; i++)
        {
            Console.Error.WriteLine($"Measuring start {i + 1} of {Starts}{(i == Starts - 1 ? " and the play" : "")}...");
            bares.Add(Child.Run(display, BareWindow.Mode));
            games.Add(Child.Run(display, GameRun.Mode, i == Starts - 1 ? GameRun.Everything : GameRun.StartOnly));
        }

        var game = games[^1];
        var bareFrame = MedianOf(bares, BareWindow.Frame);
        var bareProcessor = MedianOf(bares, BareWindow.Frame + GameRun.OnProcessor);
        var bareStart = Samples.Median(bares.Select(bare => bare.FirstFrame.TotalSeconds));
        var barePeak = MedianOf(bares, Report.PeakBytes) / MiB;
        var gameStart = Samples.Median(games.Select(run => run.FirstFrame.TotalSeconds));

        // The frames are held to the bare window's on the processor time of the whole process, which other work on the
        // machine barely changes; the wall clock's figures are shown beside them.
        var fight = Timed(game, GameRun.FightFrame);
        Figure[] figures =
        [
            Frames("median frame in the lobby", Timed(game, GameRun.LobbyFrame), 15, bareProcessor, "15 x bare frame"),
            Frames("median frame in the fight", fight, 15, bareProcessor, "15 x bare frame"),
            Frames("median frame in the book", Timed(game, GameRun.BookFrame), 15, bareProcessor, "15 x bare frame"),
            Frames("median update of a fight frame", Timed(game, GameRun.FightUpdate), 0.5, bareProcessor, "0.5 x bare frame"),
            Frames("longest frame, cast to result card", Timed(game, GameRun.LongestFrame), 2, fight.Processor,
                "2 x fight frame"),
            new("allocation in a steady fight", null, game.Figure(GameRun.FightMainAllocation), 0, "B/frame", "0 B a frame"),
            new("allocation off the frame loop", null, game.Figure(GameRun.FightOtherAllocation) / 1024, DecoderBound, "KiB/s",
                "2 x 600 KiB/s"),
            new("start to the first frame of the sea", null, gameStart, 8 * bareStart, "s", "8 x bare start"),
            new("peak memory", null, game.Figure(Report.PeakBytes) / MiB, 3 * barePeak, "MiB", "3 x bare peak"),
        ];

        Console.WriteLine($"Tidelark bench: a {GameRun.WindowSize.Width} x {GameRun.WindowSize.Height} window on " +
            $"{game.Text(Report.Renderer)}, display {display.Name}{(display.IsOwn ? " (an Xvfb started for the bench)" : "")}, " +
            $"{Environment.ProcessorCount} cores{(load is null ? "" : $", {load.Count} of them kept busy by the bench")}");
        Console.WriteLine(Invariant($"Bare window: frame {bareFrame:F3} ms on the wall clock, {bareProcessor:F3} ms on the ") +
            "processor; " +
            Invariant($"start {bareStart:F3} s, peak {barePeak:F0} MiB"));
        var starts = string.Join(" / ", games.Select(run => Invariant($"{run.FirstFrame.TotalSeconds:F2}")));
        Console.WriteLine(Invariant($"Game: {game.Figure(GameRun.Landed):F0} of 5 fish landed, starts {starts} s"));
        var fightFrames = game.Figure(GameRun.FightFrames);
        var (longestOnProcessor, longestOnWall) =
            (game.Text(GameRun.LongestWhere + GameRun.OnProcessor), game.Text(GameRun.LongestWhere));
        Console.WriteLine(Invariant($"  {fightFrames:F0} steady fight frames; longest frame in {longestOnProcessor} ") +
            $"on the processor, in {longestOnWall} on the wall clock");
        var allBytes = game.Figure(GameRun.FightAllocation);
        Console.WriteLine(Invariant($"  {allBytes:F1} B a steady fight frame allocated on all threads; ") +
            Invariant($"{game.Figure(GameRun.CatchPlayAllocation):F0} B a fight on the main thread in the catch's play"));
        Console.WriteLine();
        Console.WriteLine($"{"figure",-38}{"wall clock",14}{"measured",14}{"limit",14}   {"rule",-18}");
        var missed = 0;
        foreach (var figure in figures)
        {
            var isMet = figure.Measured <= figure.Limit;
            missed += isMet ? 0 : 1;
            var wall = figure.Wall is { } onTheWall ? figure.Format(onTheWall) : "";
            Console.WriteLine($"{figure.Name,-38}{wall,14}{figure.Format(figure.Measured),14}" +
                $"{figure.Format(figure.Limit),14}   {figure.Rule,-18}{(isMet ? "ok" : "MISSED")}");
        }

        Console.WriteLine("Frame figures are measured on the processor time of the whole process, all its threads.");
        var errors = game.Figure(GameRun.LoggedErrors);
        if (errors > 0)
            Console.WriteLine(Invariant($"The game logged {errors:F0} errors, shown above."));
        Console.WriteLine(missed == 0 && errors == 0 ? "All limits are met." : $"{missed} of {figures.Length} limits missed.");
        return missed == 0 && errors == 0 ? 0 : 1;
    }

    private static double MedianOf(List<Child> children, string name) =>
        Samples.Median(children.Select(child => child.Figure(name)));

    private static (double Wall, double Processor) Timed(Child child, string name) =>
        (child.Figure(name), child.Figure(name + GameRun.OnProcessor));

    private static Figure Frames(string name, (double Wall, double Processor) measured, double times, double of, string rule) =>
        new(name, measured.Wall, measured.Processor, times * of, "ms", rule);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <param name="Wall">A frame figure's duration on the wall clock; <paramref name="Measured"/> is on the processor.</param>
    private sealed record Figure(string Name, double? Wall, double Measured, double Limit, string Unit, string Rule)
    {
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
