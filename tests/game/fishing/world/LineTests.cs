/*
 * Tests the fishing line from the cast to the release of the fish. The line first runs through the
 * guides of the reel and the rod and then hangs freely from the last one to the lure, so the tests
 * treat these two parts separately. They compare the line's points with the positions of the
 * guides, the water at height 0 and the sag expected of a hanging rope, and follow the rope's
 * states through its signals.
 */
using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

public sealed class LineTests
{
    /// <summary>
    /// Counts the reel's guide and those of the rod. The point at this index repeats the last
    /// guide's position and begins the free part.
    /// </summary>
    private const int Guides = 6;

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ACastLandsOnTheWaterAtItsGoalAndTheLineStaysAboveIt(int framesPerSecond)
    {
        using var game = GameRig.InLobby();
        // The landing point must not depend on the length of a frame, so each rate has to meet the
        // same 0.1 tolerance.
        game.Host.FrameTime = 1f / framesPerSecond;
        var (rod, line) = (game.Find<RodController>(), game.Find<CatenaryRopeSystem>());

        // The first cast after start-up and a later one start from different poses of the rod.
        game.Start();
        ExpectLanding();
        game.Click(game.Catch().nextButton);
        game.WaitFor(FishingState.Casting);
        ExpectLanding();

        void ExpectLanding()
        {
            game.Host.StepUntil(() => line.GetCurrentState() == nameof(RopeState.Throwing));
            game.Host.StepUntil(() => line.RopeLandingSignal.Value);
            var lure = rod.LureSystem.Transform.Position;
            Assert.InRange(Vector3.Distance(lure, game.Find<FishingArea>().FarWorldPosition), 0, 0.1f);
            while (game.State == FishingState.Casting)
            {
                // The line may not dip below the water, or below the lure if that floats lower.
                Assert.All(line.GetLineRenderer().Points, point => Assert.True(point.Y >= MathF.Min(lure.Y, 0) - 0.001f));
                game.Host.Step();
            }

            Assert.Equal(nameof(RopeState.Fighting), line.GetCurrentState());
        }
    }

    [Fact]
    public void TheLineRunsThroughTheGuidesOnEveryFrameOfACatch()
    {
        using var game = GameRig.InLobby();
        var (rod, line) = (game.Find<RodController>(), game.Find<CatenaryRopeSystem>().GetLineRenderer());
        var guides =
            GearBones.RodGuides.Prepend(GearBones.ReelGuide).Select(name => rod.Transform.FindRecurrent(name)!).ToArray();
        var probe = new SceneObject("Probe").Add(new FrameProbe(() =>
            Assert.Equal([.. guides.Select(guide => guide.Position), guides[^1].Position], line.Points.Take(Guides + 1))));

        game.Start();
        game.Catch();

        // Makes sure that the probe really ran through the catch, since a probe that was never
        // called reports nothing.
        Assert.True(probe.Frames > 300);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.2f, 0)]
    [InlineData(0.9f, 0)]
    public void TensionTakesUpTheSlack(float input, float shareOfSag)
    {
        using var game = new GameRig();
        game.WaitFor(FishingState.Hooking);
        var line = game.Find<CatenaryRopeSystem>();

        game.Find<RodController>().SetTension(input);
        game.Host.Step();

        var free = line.GetParticlePositions()[Guides..];
        // The largest drop below the straight line between the ends. If that line is at height 1
        // where the point is at 0.4, the sag is 0.6.
        var sag = free.Select((point, i) => float.Lerp(free[0].Y, free[^1].Y, i / (free.Length - 1f)) - point.Y).Max();
        // A rope of span L and parameter a sags by about L² / (8a): a span of 8 at tension 4 gives
        // 2, and half the share gives 1.
        Assert.Equal(shareOfSag * Vector3.DistanceSquared(free[0], free[^1]) / (8 * line.castingTension), sag, 0.01f);
    }

    [Fact]
    public void TheLureIsSeenAgainAfterTheFishThatHeldItIsReleased()
    {
        using var game = new GameRig();
        game.Click(game.Catch().closeButton);
        game.WaitForStart();

        var lure = game.Find<RodController>().LureSystem.Owner.GetInChildren<MeshRenderer>()!.Mesh;
        Assert.Contains(game.Host.Host.Draw().Passes.SelectMany(pass => pass.Items), item => item.Mesh == lure);
    }

    [Fact]
    public void ARequestDuringTheFlightEndsItButTheLureStillLands()
    {
        using var game = new GameRig();
        game.WaitFor(FishingState.Casting);
        var line = game.Find<CatenaryRopeSystem>();
        game.Host.StepUntil(() => line.GetCurrentState() == nameof(RopeState.Throwing));

        // Ready is refused as the end result: the rope goes on to SinkLine and still raises the
        // landing signal, so a wait for the landing does not hang.
        line.ChangeState(RopeState.Ready);
        game.Host.Step(3);

        Assert.Equal((true, nameof(RopeState.SinkLine)), (line.RopeLandingSignal.Value, line.GetCurrentState()));
    }
}
