/*
 * Puts simulated fingers on one 300 by 300 button and compares the states its ReelEventTrigger
 * reports, in order. The constructor builds the button and collects the reports in _reports,
 * skipping the first value of State so that the list begins with what the touches cause. The tests
 * then move fingers and step frames through Host.
 */
using R3;
using static Tidelark.Foundation.ReelEventType;

namespace Tidelark.Foundation.Tests;

public sealed class ReelEventTriggerTests : HostedTest
{
    private readonly List<ReelEventType> _reports = new(capacity: 1000);
    private readonly UiRect _canvas;
    private readonly ReelEventTrigger _reel;

    public ReelEventTriggerTests()
    {
        _canvas = Host.CreateCanvas();
        var button = _canvas.Child("Reel").Place(Anchor.Center, 300, 300);
        _reel = button.Add(new ReelEventTrigger(button.Add(new Image())));
        _reel.Initialize();
        _reel.State.Skip(1).Subscribe(_reports.Add);
    }

    [Fact]
    public void AHeldFingerIsReportedEveryFrame()
    {
        // Both waits are taken before the finger lands. After Hold and two frames only the down
        // wait is over; the up wait needs Lift.
        var (down, up) = (_reel.DownClickAsync(), _reel.UpClickAsync());
        var position = Host.Hold(_reel);
        Host.Step(2);
        Assert.Equal((true, false), (down.IsCompletedSuccessfully, up.IsCompleted));
        Host.Lift(position);
        Host.Step(2);

        Assert.Equal([Down, Press, Press, Up, Release, Release], _reports);
        Assert.True(up.IsCompletedSuccessfully);
    }

    [Fact]
    public void SlidingOffReleasesAndLiftingOutsideIsNoUp()
    {
        var inside = Host.Hold(_reel);
        // Out, in and out again gives Release, Press, Release: coming back is no second Down. The
        // lift outside then adds a Release without an Up.
        foreach (var position in (Vector2[])[Vector2.One, inside, Vector2.One])
        {
            Host.Events.TouchMove(0, position);
            Host.Step();
        }
        Host.Lift(Vector2.One);

        Assert.Equal([Down, Release, Press, Release, Release], _reports);
    }

    [Fact]
    public void ASecondFingerWorksWhileTheFirstRestsElsewhere()
    {
        Host.Events.TouchDown(0, Vector2.One);
        Host.Hold(_reel, finger: 1);
        Host.Step();

        Assert.Equal([Down, Press], _reports);
    }

    [Fact]
    public void ACoveredButtonIsReleasedAndAnInactiveOneSilent()
    {
        _canvas.Child("Popup").Stretch().With(new Image());
        Host.Tap(Screen.Size / 2);
        _reel.Activated = false;
        Host.Step(3);

        Assert.Equal([Release, Release], _reports);
    }

    [Fact]
    public void DestructionCancelsAWaitForAClick()
    {
        var down = _reel.DownClickAsync();
        _reel.Owner.Destroy();
        Assert.ThrowsAny<OperationCanceledException>(() => Host.Await(down));
    }

    [OptimisedBuildFact]
    public void HoldingTheButtonAllocatesNothing()
    {
        Host.Hold(_reel);
        Assert.Equal(0, BytesAllocatedByFrames());
    }
}
