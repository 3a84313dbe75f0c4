/*
 * Exercises small scene components one at a time: number labels, followers, curves and the
 * on-screen console. A test attaches its component, lets Host step frames and compares what is
 * then shown or where it stands; the curves are plain calculations and need no frame.
 * ConsoleOpener draws the console's window in each update while it is shown.
 */
using Console = Tidelark.Foundation.Diagnostics.Console;

namespace Tidelark.Foundation.Tests;

public sealed class SmallComponentTests : HostedTest
{
    /// <summary>
    /// The first number is halfway in whole numbers: 100 + 101 / 2 = 150 going up, and 200 - 101 /
    /// 2 = 150 going down.
    /// </summary>
    [Theory]
    [InlineData(100, 201, 150)]
    [InlineData(200, 99, 150)]
    [InlineData(0, int.MaxValue, int.MaxValue / 2)]
    public void NumbersCountSteadilyFromHalfwayToTheEnd(int start, int end, int first)
    {
        var label = NewLabel();
        var counting = label.WaitPlayNumberAnimation(start, end, "{0}", 0.5f);
        var shown = new List<int>();
        // The label is read at each check, the last time when the count is over. Half a second is
        // 30 frames at sixty a second.
        var frames = Host.StepUntil(() =>
        {
            shown.Add(int.Parse(label.Value));
            return counting.IsCompleted;
        });

        Assert.Equal((first, end), (shown[0], shown[^1]));
        Assert.Equal(start < end ? shown.Order() : shown.OrderDescending(), shown);
        Assert.InRange(frames, 30, 31);
    }

    [Fact]
    public void ANewCountReplacesTheOldAndAHiddenLabelJumps()
    {
        var label = NewLabel();
        label.PlayNumberAnimation(0, 1000, "{0}", 1);
        // Two seconds outlast both counts, so a first count still running would leave 1000 here.
        label.PlayNumberAnimation(0, 10, "+{0}", 0.1f);
        Host.StepSeconds(2);
        Assert.Equal("+10", label.Value);

        label.Owner.SetActive(false);
        label.PlayNumberAnimation(0, 77, "{0}", 1);
        Assert.Equal("77", label.Value);
    }

    [Fact]
    public void FollowersTakeOnlyTheChosenAxes()
    {
        var target = new SceneObject("Fish").Transform.Place(new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        var follower = Attach(new TransformFollower { Target = target, PositionAxis = new(true, false, true) });
        Host.Step();

        Assert.Equal((new Vector3(1, 0, 3), target.Rotation), (follower.Transform.Position, follower.Transform.Rotation));
    }

    [Fact]
    public void InterfaceElementsTrackAPointOfTheWorld()
    {
        var camera = Attach(new Camera());
        var target = new SceneObject("Fish").Transform.Place(new Vector3(1, 2, 10));
        var marker = Host.CreateCanvas().Child("Marker").Place(Anchor.Center, 10, 10);
        marker.Add(new FollowTarget { targetObject = target, targetCamera = camera });
        Host.Step();

        Assert.Equal(0, Vector2.Distance(camera.WorldToScreen(target.Position).Xy(), marker.ScreenCenter()), tolerance: 0.01f);
    }

    [Fact]
    public void CurvesPassThroughTheirPoints()
    {
        // The points lie on y = x * x. The path runs from the second point to the last, so 0.5
        // falls midway between (2, 4) and (3, 9).
        Transform[] points = [.. Enumerable.Range(0, 5).Select(i => new SceneObject("P").Transform.Place(new(i, i * i, 0)))];
        var spline = new CatmullRomSpline { controlPointsList = points };
        Assert.Equal([new(1, 1, 0), new(2.5f, 6.25f, 0), new(4, 16, 0)], ((float[])[0, 0.5f, 1]).Select(spline.GetPath));

        // At 0.5 the weights are 1/8, 3/8, 3/8 and 1/8: y is 3/8 from B plus 3/8 from C, and the
        // unset first point adds nothing.
        var curve = new BezierCurve { B = Vector3.UnitY, C = Vector3.One, D = Vector3.UnitX };
        Assert.Equal(new Vector3(0.5f, 0.75f, 0.375f), curve.GetPath(0.5f));
    }

    [Fact]
    public void TheConsoleKeepsTheNewestMessagesAndItsWindowWorks()
    {
        Host.CreateCanvas();
        // Room for three drops "old", and collapse shows the two bites as one line.
        var console = Attach(new Console { logMax = 3, collapse = true });
        Attach(new ConsoleOpener(console));
        foreach (var message in (string[])["old", "bite", "bite", "landed"])
            GameLog.Info(message);
        Host.Press(Key.BackQuote);
        Host.Step(2);

        var captions = Scenes.AllRoots.SelectMany(root => root.GetAllInChildren<Text>()).ToList();
        Assert.Equal(["bite", "landed"], captions.Select(text => text.Value).Where(text => text is "old" or "bite" or "landed"));
        foreach (var button in (string[])["Clear", "Close"])
        {
            Host.Tap(captions.Single(text => text.Value == button).UiRect.ScreenCenter());
            Host.Step();
        }
        Assert.Equal((0, false), (console.logs.Count, console.show));
    }

    private Text NewLabel() => Host.CreateCanvas().Child("Label").Add(new Text());

    private sealed class ConsoleOpener(Console console) : Component
    {
        protected override void OnUpdate()
        {
            if (console.show)
                console.ConsoleWindow(1);
        }
    }
}
