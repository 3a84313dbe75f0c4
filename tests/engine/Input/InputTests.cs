/*
 * Tests how raw touch, key and wheel events are turned into the state that a game reads each
 * frame. Events are sent to the host between steps, and the touches seen in the following frames
 * are written out as text, such as "0Began 1Began | 0Stationary". Several events may arrive before
 * one step, and the tests check which frame shows what.
 */
namespace Tidelark.Engine.Tests;

public sealed class InputTests : HostedTest
{
    /// <summary>
    /// A finger that goes down and up before one step still shows Began and Ended, in separate
    /// frames. Two moves in one batch merge into one Moved, and events for a finger that never went
    /// down show nothing.
    /// </summary>
    [Theory]
    [InlineData("down0 up0", "0Began | 0Ended | ")]
    [InlineData("down0", "0Began | 0Stationary | 0Stationary")]
    [InlineData("down0 move0 move0 up0", "0Began | 0Moved | 0Ended")]
    [InlineData("down0 up0 down0", "0Began | 0Ended | 0Began")]
    [InlineData("down0 down1 up1", "0Began 1Began | 0Stationary 1Ended | 0Stationary")]
    [InlineData("move0 up0", " |  | ")]
    public void EventsOfOneFrameAreDealtOutSoThatNoPhaseIsLost(string events, string frames)
    {
        foreach (var word in events.Split(' '))
        {
            // The last character is the finger's number, and what stands before it picks the
            // event.
            Action<int, Vector2> send = word[..^1] switch
            {
                "down" => Host.Events.TouchDown,
                "move" => Host.Events.TouchMove,
                _ => Host.Events.TouchUp,
            };
            send(word[^1] - '0', Vector2.Zero);
        }

        Assert.Equal(frames, Frames(3));
    }

    [Fact]
    public void GoingToTheBackgroundCancelsHeldFingersAndDropsThoseNotYetSeen()
    {
        // Finger 0 has been seen by a frame and so must be cancelled once. Finger 1 has not, so it
        // vanishes without a phase, and the late release of finger 0 adds nothing.
        Host.Events.TouchDown(0, Vector2.One);
        Host.Step();
        Host.Events.TouchDown(1, Vector2.One);
        Host.Host.SetBackground(true);
        Host.Host.SetBackground(false);
        Host.Events.TouchUp(0, Vector2.One);

        Assert.Equal("0Canceled |  | ", Frames(3));
    }

    [Fact]
    public void KeysAndTheWheelLastOneFrame()
    {
        Host.Events.Wheel(1);
        Host.Events.Wheel(2);
        Host.Press(Key.Escape);
        // Wheel turns within a frame add up, 1 and 2 making 3.
        Assert.Equal((true, false, 3f), (Input.GetKeyDown(Key.Escape), Input.GetKeyDown(Key.Enter), Input.WheelDelta));

        Host.Step();
        Assert.Equal((false, 0f), (Input.GetKeyDown(Key.Escape), Input.WheelDelta));
    }

    /// <summary>
    /// Steps before it reads, so the first entry is the frame after the events were sent. A frame
    /// without touches gives an empty entry between the bars.
    /// </summary>
    private string Frames(int count) => string.Join(" | ", Enumerable.Range(0, count).Select(_ =>
    {
        Host.Step();
        return string.Join(' ', Input.Touches.ToArray().Select(touch => $"{touch.Id}{touch.Phase}"));
    }));
}
