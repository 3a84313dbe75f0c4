namespace Tidelark.Game.Tests;

public sealed class SteadyFrameTests
{
    [OptimisedBuildFact]
    public void TheLobbyAllocatesNothingFromFrameToFrame()
    {
        using var game = GameRig.InLobby();
        game.Host.Step(120);

        var allocatingFrames = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // The sea, the sky, the rod and the chest's countdown run on every frame; only the count of play time, once a
        // second, stores a value.
        Assert.InRange(allocatingFrames, 0, 600 / 60 + 1);
    }
}
