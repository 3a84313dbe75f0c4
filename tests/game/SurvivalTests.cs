using R3;

namespace Tidelark.Game.Tests;

public sealed class SurvivalTests
{
    [Fact]
    public void AWildPlayerNeitherBreaksTheGameNorGetsPaidTwiceAndNothingPilesUp()
    {
        var catches = int.TryParse(Environment.GetEnvironmentVariable("TIDELARK_CHAOS_CATCHES"), out var count) ? count : 12;
        ObservableTracker.EnableTracking = true;
        try
        {
            using var game = new GameRig(seed: 7);
            var player = new ChaosPlayer(game, seed: 7);
            player.ReturnToTheLobby();
            player.PlayUntil(Math.Min(4, catches));
            var (watch, start) = (System.Diagnostics.Stopwatch.StartNew(), ChaosPlayer.Measure(game));
            var most = start;
            player.PlayUntil(catches, () =>
            {
                if (player.Moves % 50 == 0)
                    most = Max(most, ChaosPlayer.Measure(game));
            });
            var end = ChaosPlayer.Measure(game);
            Console.WriteLine(
                $"{catches} catches, {player.Losses} losses, {player.Restarts} restarts, {player.Adverts} adverts, " +
                $"{player.Moves} moves in {watch.Elapsed}; objects, work, subscriptions, bytes: {start} at first, " +
                $"{most} at most, {end} at the end");

            Assert.InRange(end.Objects, 0, start.Objects * 11 / 10);
            Assert.InRange(end.Work, 0, start.Work + 20);
            Assert.InRange(end.Subscriptions, 0, start.Subscriptions * 11 / 10);
            Assert.InRange(end.Bytes, 0, start.Bytes * 3 / 2);
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
        }
    }

    private static (int, int, int, long) Max((int, int, int, long) a, (int, int, int, long) b) =>
        (Math.Max(a.Item1, b.Item1), Math.Max(a.Item2, b.Item2), Math.Max(a.Item3, b.Item3), Math.Max(a.Item4, b.Item4));
}
