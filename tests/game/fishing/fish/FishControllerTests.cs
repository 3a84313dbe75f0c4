/*
 * Tests the movement of one hooked fish, with the pond standing in for the rod. The constructor
 * hooks the fish, and each test begins the fight itself, either in full or through
 * SwimWithoutLeaping when random leaps would disturb the measurement. Results are read from the
 * fish's position and the animator's state after stepping the host, with bounds wide enough for
 * the variation in speed and timing.
 */
namespace Tidelark.Game.Tests;

public sealed class FishControllerTests : IDisposable
{
    private readonly FishPond _pond = new();
    private readonly FishController _fish;
    private readonly Animator _animator;

    public FishControllerTests()
    {
        _fish = _pond.Hook();
        _animator = _fish.Owner.Require<Animator>();
    }

    private HeadlessHost Host => _pond.Host;

    private Vector3 Position => _fish.Transform.Position;

    public void Dispose() => _pond.Dispose();

    [Fact]
    public void ThroughALongFightItStaysInTheAreaRunsBothWaysAndLeapsOnTime()
    {
        var bands = App.Container.Resolve<FishStatusPointCorrectionSet>().values.Count;
        var (start, frame, left, right) = (Position, 0, 0f, 0f);
        var leaps = new List<float>();
        // The handler captures the loop's counter itself, not its value, so a leap in frame 180 is
        // noted as 3 seconds at 60 frames per second.
        _animator.StateEntered += hash => leaps.AddRange(hash == FishController.JumpHashCode ? [frame * Host.FrameTime] : []);
        _fish.BeginFighting();

        const int Frames = 300 * 60;
        for (; frame < Frames; frame++)
        {
            // Spreads the bands evenly over the fight. Multiplying first matters in whole numbers:
            // with 3 bands, frame 6000 of 18000 gives 1, while 6000 / 18000 alone would give 0.
            _pond.CorrectionIndex = frame * bands / Frames;
            Host.Step();
            // Clamping leaves a point inside the area where it is, so any distance means that the
            // fish got out.
            Assert.True(Vector3.Distance(Position, _pond.Area.Clamp(Position).Position) < 1e-3f, $"Outside at {Position}");
            (left, right) = (Math.Min(left, Position.X), Math.Max(right, Position.X));
        }

        Assert.Equal(start.Z, Position.Z, 1e-3f);
        Assert.True(left < -1 && right > 1);
        Assert.InRange(leaps[0], 2.9f, 4.1f);
        Assert.All(leaps.Zip(leaps.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 5.9f, 7.1f));
    }

    [Fact]
    public void PullingDrawsItInAndLettingGoLetsItRun()
    {
        SwimWithoutLeaping();
        // Both phases use the same fish in turn. Pulling lowers Z by 1.9 to 4.1 in two seconds,
        // and letting go raises it by 0.45 to 1.05 in half a second.
        foreach (var (isPull, seconds, least, most) in new[] { (true, 2f, -4.1f, -1.9f), (false, 0.5f, 0.45f, 1.05f) })
        {
            var before = Position.Z;
            _pond.IsPull = isPull;
            Host.StepSeconds(seconds);
            Assert.InRange(Position.Z - before, least, most);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALeapEndsSwimmingOnTheWaterAtItsUsualSize(bool isRestartedInMidAir)
    {
        SwimWithoutLeaping();
        var surface = Position.Y;
        _fish.Jump();
        Host.StepSeconds(1.1f);
        Assert.Equal("Jump", _animator.CurrentState);
        // The 2 is the scale at which the pond hooks its fish.
        Assert.Equal(surface + _pond.Tuning.jumpHeight + 2 * _pond.Tuning.jumpScale, Position.Y, 0.05f);
        if (isRestartedInMidAir)
            _fish.Jump();

        // The state outlasts the leap's moves, or they would fight the landing drag, which waits only for the state.
        var frames = Host.StepUntil(() => _animator.CurrentState == "Swim", 4 * 60);
        // Adds the 1.1 seconds already spent: 144 more frames are 2.4 seconds and just reach 3.5.
        Assert.True(1.1f + frames * Host.FrameTime >= 3.5f, $"The leap was over after {frames} more frames.");

        Assert.Equal(surface, Position.Y, 1e-3f);
        Assert.Equal(new Vector3(2), _fish.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void TheLandingDragWaitsForALeapAndEndsTheSwimming(int framesIntoLeap)
    {
        SwimWithoutLeaping();
        _fish.Jump();
        Host.Step(framesIntoLeap);
        var goal = _pond.Sea.goalAnchor.Position;

        var drag = _pond.Sea.StartRoutine(_fish.CoLandingStep1(goal));
        // 3.5 seconds are 210 frames, so a drag requested 60 frames into the leap must need more
        // than 150.
        Assert.True(Host.StepUntil(() => drag.IsDone) + framesIntoLeap > 3.5f * 60);
        Host.StepSeconds(5);

        Assert.Equal("LandingDrag", _animator.CurrentState);
        // The fish may stop short by at most one frame's travel.
        Assert.InRange(Vector3.Distance(Position, goal), 0, _pond.Tuning.landingSpeed * Host.FrameTime);
    }

    [OptimisedBuildFact]
    public void SwimmingAllocatesNothing()
    {
        SwimWithoutLeaping();
        Host.StepSeconds(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepSeconds(5);
        // Five seconds are 300 frames, so even one small object per frame would far exceed 300
        // bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 300);
    }

    private void SwimWithoutLeaping()
    {
        // Ending the fight at once stops the leaps but leaves the fish swimming.
        _fish.BeginFighting();
        _fish.EndFighting();
        Host.Step(2);
    }
}
