/*
 * Checks the layers drawn over the game: the transition curtain, the network progress overlay and
 * the damage labels. Each test builds its controller on a canvas made by the headless host, steps
 * time by hand and reads the resulting state, with the stress on calls that interrupt or repeat
 * one another.
 */
namespace Tidelark.Navigation.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiRect _canvas;

    public OverlayTests() => _canvas = _host.CreateCanvas();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACurtainDrawnWhileItIsLiftingStaysDown()
    {
        var curtain = _canvas.Child("Curtain").Add(new TransitionController());
        _host.Await(curtain.ShowAsync());
        var lifting = curtain.HideAsync();
        // Three frames leave the lift under way, so the new ShowAsync has to take over from it.
        // Both tasks must still complete, and the extra second gives a leftover lift time to show
        // itself.
        _host.Step(3);

        _host.Await(Task.WhenAll(lifting, curtain.ShowAsync()));
        _host.StepSeconds(1);

        Assert.Equal((1, true), (curtain.SelfCanvasGroup.Alpha, curtain.SelfCanvasGroup.BlocksRaycasts));
    }

    [Fact]
    public void AShortWaitNeverShowsTheIconHoweverOftenItWasStarted()
    {
        var overlay = NewOverlay();
        overlay.Play(lazy: true);
        overlay.Play(lazy: true);
        // The icon must still be hidden at 1.9 seconds although Play ran twice. After Stop,
        // another second would reveal a delay that was left running.
        _host.StepSeconds(1.9f);
        Assert.Equal((true, false), (overlay.backgroundObject.ActiveSelf, overlay.iconObject.ActiveSelf));

        overlay.Stop();
        _host.StepSeconds(1);
        Assert.Equal((false, false), (overlay.backgroundObject.ActiveSelf, overlay.iconObject.ActiveSelf));
    }

    [Fact]
    public void TheIconSpinsWhileTheGameIsPausedAndLeavesNothingRunning()
    {
        var overlay = NewOverlay();
        // With game time paused, the delay and the spin can move on only if they use unscaled
        // time.
        Foundation.Util.PauseTime();
        overlay.Play(lazy: true);
        _host.StepSeconds(2.25f);
        Assert.InRange(Euler.FromRotation(overlay.iconObject.Transform.LocalRotation).Z, 60, 180);

        overlay.Stop();
        _host.Step();
        // Stop must end the delay and the animations; one frame is allowed for them to unwind.
        Assert.Equal(0, _host.Host.PendingWork);
    }

    [Fact]
    public void DamageLabelsAppearOverTheirPointOfTheWorld()
    {
        var (world, point) = (new SceneObject("Camera").Add(new Camera()), new Vector3(1, 2, 10));
        var screen = _canvas.Child("Camera").Add(new Camera { IsScreenSpace = true });
        var label = SceneObject.CreateUi("Label").Rect;

        _canvas.Add(new DamageCanvas { targetCamera = screen, contentGroup = _canvas }).Attach(label, point, world);

        // The label is placed through the canvas camera but must land where the world camera sees
        // the point, so the two are compared in screen coordinates. A depth of 0 keeps it in the
        // canvas plane.
        Assert.Equal(0, Vector2.Distance(world.WorldToScreen(point).AsVector2(), label.ScreenCenter()), tolerance: 0.01f);
        Assert.Equal(0, label.LocalPosition.Z);
    }

    private NetworkProgressController NewOverlay() => _canvas.Add(new NetworkProgressController
    {
        backgroundObject = _canvas.Child("Backdrop").Owner,
        iconObject = _canvas.Child("Icon").Owner,
        enablePunchScale = true,
    });
}
