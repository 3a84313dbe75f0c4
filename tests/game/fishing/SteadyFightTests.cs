/*
 * Measures the bytes allocated by each frame of a long fight and demands a total of zero once the
 * pools are filled. The finger is kept far from the fish so that the fight lasts, and only the
 * host's step lies between the two readings.
 */
namespace Tidelark.Game.Tests;

public sealed class SteadyFightTests
{
    [OptimisedBuildFact]
    public void OnceThePoolsAreFullAFightAllocatesNothingLeapsAndMarkerMovesIncluded()
    {
        using var game = GameRig.InLobby();
        game.Start();
        game.Strike();

        // The finger stays away from the marker, so the fight runs long enough for several leaps and many moves. The first
        // two leaps fill the pools of effects and voices.
        var (fish, marker) = (game.Find<FishController>(), game.Find<FishPinController>());
        var (leaps, moves, steadyFrames, total) = (0, 0, 0, 0L);
        var (lastState, wasLeaping) = (marker.GetCurrentState(), false);
        for (var frame = 0; frame < 1500; frame++)
        {
            // Goes to the far side: at 0.3 the finger moves to 0.95, at 0.7 to 0.05.
            var away = game.Fishing.Fish.PositionNormalized.CurrentValue < 0.5f ? 0.95f : 0.05f;
            game.Host.Events.TouchMove(0, game.PointOnBar(away));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (game.State != FishingState.Fighting)
                break;
            var (state, isLeaping) = (marker.GetCurrentState(), fish.Transform.LocalScale.X > 1.5f);
            leaps += isLeaping && !wasLeaping ? 1 : 0;
            // Measuring starts when the second leap has ended, not when it begins.
            if (leaps > 2 || (leaps == 2 && !isLeaping))
            {
                (total, steadyFrames) = (total + bytes, steadyFrames + 1);
                moves += state == lastState ? 0 : 1;
            }

            (lastState, wasLeaping) = (state, isLeaping);
        }

        // Guards against an empty result: four leaps mean that at least two began while bytes were
        // being counted.
        Assert.True(leaps >= 4 && moves >= 10, $"{leaps} leaps, and {moves} moves after the second");
        Assert.Equal(0, total);
    }
}
