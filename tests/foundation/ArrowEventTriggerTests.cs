/*
 * Checks which drags of an arrow handle count as a success. The constructor puts the handle on a
 * canvas and counts onSuccessEvent calls; each test then arms a direction with StartEvent and
 * simulates drags through the host.
 */
namespace Tidelark.Foundation.Tests;

public sealed class ArrowEventTriggerTests : HostedTest
{
    /// <summary>
    /// Lies off zero, so a handle that went home to zero instead of its starting place would be
    /// noticed.
    /// </summary>
    private static readonly Vector3 Origin = new(10, 0, 0);

    private readonly ArrowEventTrigger _arrow;
    private int _successes;

    public ArrowEventTriggerTests()
    {
        var handle = Host.CreateCanvas().Child("Handle").Place(Anchor.Center, 100, 100, Origin.X).With(new Image());
        _arrow = handle.Add(new ArrowEventTrigger(handle) { onSuccessEvent = () => _successes++ });
    }

    // The test screen has half a pixel to a unit.
    [Theory]
    [InlineData(ArrowEventType.Right, 150, 0, 1)]
    [InlineData(ArrowEventType.Right, 40, 0, 0)]
    [InlineData(ArrowEventType.Right, -150, 0, 0)]
    [InlineData(ArrowEventType.Down, 0, -60, 1)]
    [InlineData(ArrowEventType.None, 0, 150, 0)]
    public void EachDragSucceedsOnceAtMostAndTheHandleComesHome(ArrowEventType armed, float x, float y, int successes)
    {
        _arrow.StartEvent(armed);
        for (var drag = 1; drag <= 2; drag++)
        {
            Host.Drag(_arrow, new Vector2(x, y));
            Host.Step(3);
            // The count grows with each drag, 1 and then 2, so a success leaves the arrow armed.
            Assert.Equal((drag * successes, Origin), (_successes, _arrow.Transform.LocalPosition));
        }
    }

    [Fact]
    public void ALockedOrEndedHandleIgnoresDrags()
    {
        _arrow.StartEvent(ArrowEventType.Up);
        _arrow.IsLock = true;
        Host.Drag(_arrow, new Vector2(0, 150));
        // Unlocking first leaves EndEvent as the only reason for the second drag to be ignored.
        _arrow.IsLock = false;
        _arrow.EndEvent();
        Host.Drag(_arrow, new Vector2(0, 150));

        Assert.Equal((0, ArrowEventTrigger.State.End), (_successes, _arrow.CurrentState));
    }
}
