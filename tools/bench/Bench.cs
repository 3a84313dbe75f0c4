using System.Globalization;

namespace Tidelark.Bench;

/// <summary>Measures a bare window and the game in one run, and holds the game to limits that the bare window sets.</summary>
internal static class Bench
{
    // Each kind of process starts this often, by turns, and the middle start time counts.
    private const int Starts = 3;
    private const double MiB = 1024 * 1024;

    public static int Run()
    {
        using var display = Display.Open();
        var (bares, games) = (new List<Child>(), new List<Child>());
        for (var i = 0; i < Starts; i++)
        {
            Console.Error.WriteLine($"Measuring start {i + 1} of {Starts}{(i == Starts - 1 ? " and the play" : "")}...");
            bares.Add(Child.Run(display, BareWindow.Mode));
            games.Add(Child.Run(display, GameRun.Mode, i == Starts - 1 ? GameRun.Everything : GameRun.StartOnly));
        }

        var game = games[^1];
        var bareFrame = Samples.Median(bares.Select(bare => bare.Figure(BareWindow.Frame)));
        var bareStart = Samples.Median(bares.Select(bare => bare.FirstFrame.TotalSeconds));
        var barePeak = Samples.Median(bares.Select(bare => bare.Figure(Report.PeakBytes))) / MiB;
        var fightFrame = game.Figure(GameRun.FightFrame);
        var gameStart = Samples.Median(games.Select(run => run.FirstFrame.TotalSeconds));
        Figure[] figures =
        [
            new("median frame in the lobby", game.Figure(GameRun.LobbyFrame), 15 * bareFrame, "ms", "15 x bare frame"),
            new("median frame in the fight", fightFrame, 15 * bareFrame, "ms", "15 x bare frame"),
            new("median frame in the book", game.Figure(GameRun.BookFrame), 15 * bareFrame, "ms", "15 x bare frame"),
            new("median update of a fight frame", game.Figure(GameRun.FightUpdate), 0.5 * bareFrame, "ms", "0.5 x bare frame"),
            new("longest frame, cast to result card", game.Figure(GameRun.LongestFrame), 5 * fightFrame, "ms", "5 x fight frame"),
            new("allocation in a steady fight", game.Figure(GameRun.FightAllocation), 100, "B/frame", "100 B a frame"),
            new("start to the first frame of the sea", gameStart, 8 * bareStart, "s", "8 x bare start"),
            new("peak memory", game.Figure(Report.PeakBytes) / MiB, 3 * barePeak, "MiB", "3 x bare peak"),
        ];

        Console.WriteLine($"Tidelark bench: a {GameRun.WindowSize.Width} x {GameRun.WindowSize.Height} window on " +
            $"{game.Text(Report.Renderer)}, display {display.Name}{(display.IsOwn ? " (an Xvfb started for the bench)" : "")}");
        Console.WriteLine(Invariant($"Bare window: frame {bareFrame:F3} ms, start {bareStart:F3} s, peak {barePeak:F0} MiB"));
        var starts = string.Join(" / ", games.Select(run => Invariant($"{run.FirstFrame.TotalSeconds:F2}")));
        Console.WriteLine(Invariant($"Game: {game.Figure(GameRun.Landed):F0} of 5 fish landed, starts {starts} s"));
        var (fightFrames, longestWhere) = (game.Figure(GameRun.FightFrames), game.Text(GameRun.LongestWhere));
        Console.WriteLine(Invariant($"  {fightFrames:F0} steady fight frames, longest frame in {longestWhere}"));
        var mainBytes = game.Figure(GameRun.FightMainAllocation);
        Console.WriteLine(Invariant($"  {mainBytes:F1} B a steady fight frame allocated on the main thread"));
        Console.WriteLine();
        Console.WriteLine($"{"figure",-38}{"measured",14}{"limit",14}   {"rule",-18}");
        var missed = 0;
        foreach (var figure in figures)
        {
            var isMet = figure.Measured <= figure.Limit;
            missed += isMet ? 0 : 1;
            Console.WriteLine($"{figure.Name,-38}{figure.Format(figure.Measured),14}{figure.Format(figure.Limit),14}   " +
                $"{figure.Rule,-18}{(isMet ? "ok" : "MISSED")}");
        }

        var errors = game.Figure(GameRun.Errors);
        if (errors > 0)
            Console.WriteLine(Invariant($"The game logged {errors:F0} errors, shown above."));
        Console.WriteLine(missed == 0 && errors == 0 ? "All limits are met." : $"{missed} of {figures.Length} limits missed.");
        return missed == 0 && errors == 0 ? 0 : 1;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private sealed record Figure(string Name, double Measured, double Limit, string Unit, string Rule)
    {
        public string Format(double value) => Unit switch
        {
            "ms" => Invariant($"{value:F3} ms"),
            "s" => Invariant($"{value:F2} s"),
            "MiB" => Invariant($"{value:F0} MiB"),
            _ => Invariant($"{value:F1} B"),
        };
    }
}
