namespace Tidelark.Game.Tests;

public sealed class SteadyFightTests
{
    [Fact]
    public void AMarkerMoveAllocatesNothingAndALeapLittle()
    {
        using var game = GameRig.InLobby();
        game.Start();
        game.Strike();

        // The finger stays away from the marker, so the fight runs long enough for several leaps and many moves. The first
        // leap fills the pools.
        var (fish, marker) = (game.Find<FishController>(), game.Find<FishPinController>());
        var (leaps, moves, movingBytes, total) = (0, 0, 0L, 0L);
        var (lastState, wasLeaping) = (marker.GetCurrentState(), false);
        for (var frame = 0; frame < 1500; frame++)
        {
            var away = game.Fishing.Fish.PositionNormalized.CurrentValue < 0.5f ? 0.95f : 0.05f;
            game.Host.Events.TouchMove(0, game.PointOnBar(away));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (game.State != FishingState.Fighting)
                break;
            var (state, isLeaping) = (marker.GetCurrentState(), fish.Transform.LocalScale.X > 1.5f);
            if (frame >= 400)
            {
                total += bytes;
                leaps += isLeaping && !wasLeaping ? 1 : 0;
                (moves, movingBytes) = state == lastState ? (moves, movingBytes) : (moves + 1, movingBytes + bytes);
            }

            (lastState, wasLeaping) = (state, isLeaping);
        }

        // What a leap still allocates is in switching on its three pooled splashes; it once took over 6 KB.
        Assert.True(leaps >= 2 && moves >= 10, $"{leaps} leaps and {moves} moves");
        Assert.Equal(0, movingBytes);
        Assert.True(total <= leaps * 700, $"{total} B in {leaps} leaps and {moves} moves");
    }
}
