/*
 * Lets a ChaosPlayer loose on one GameRig and checks that objects, work, subscriptions and memory
 * have grown little between the warm-up and the end of play. ObservableTracker is switched on
 * before the game exists, so that its first subscriptions are counted too, and off in the finally
 * block, once the game has been disposed. Environment variables can replace the number of catches
 * and the seed.
 */
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Tidelark.Game.Tests;

public sealed class SurvivalTests
{
    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only reports how long the play took.")]
    public void AWildPlayerNeitherBreaksTheGameNorGetsPaidTwiceAndNothingPilesUp()
    {
        var catches = int.TryParse(Environment.GetEnvironmentVariable("TIDELARK_CHAOS_CATCHES"), out var count) ? count : 12;
        var seed = int.TryParse(Environment.GetEnvironmentVariable("TIDELARK_CHAOS_SEED"), out var chosen) ? chosen : 7;
        ObservableTracker.EnableTracking = true;
        try
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            using var game = new GameRig(seed: seed);
            var player = new ChaosPlayer(game, seed);
            player.ReturnToTheLobby();
            (int Objects, int Work, int Subscriptions, long Bytes) start = default, most = default;
            // Each figure keeps its own peak from the warm-up, so the baseline need not match any
            // single moment: (5, 1) and (3, 4) give (5, 4).
            player.PlayUntil(Math.Min(4, catches), () => start = Max(start, ChaosPlayer.Measure(game)));
            var visits = 0;
            player.PlayUntil(catches, () =>
            {
                // These samples only feed the printed report; the limits below compare the end
                // with the warm-up.
                if (++visits % 10 == 0)
                    most = Max(most, ChaosPlayer.Measure(game));
            });
            var end = ChaosPlayer.Measure(game);
            Console.WriteLine(
                $"{catches} catches, {player.Losses} losses, {player.Restarts} restarts, {player.Adverts} adverts, " +
                $"{player.Moves} moves in {watch.Elapsed}; objects, work, subscriptions, bytes: {start} while warming up, " +
                $"{most} at most, {end} at the end; restarts in each state: {string.Join(", ", player.RestartsIn)}");

            Assert.Equal(8, player.RestartsIn.Count);
            // Multiplying before dividing keeps the extra tenth in whole numbers: 205 objects
            // allow 2255 / 10 = 225.
            Assert.InRange(end.Objects, 0, start.Objects * 11 / 10);
            Assert.InRange(end.Work, 0, start.Work + 20);
            Assert.InRange(end.Subscriptions, 0, start.Subscriptions + 20);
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
