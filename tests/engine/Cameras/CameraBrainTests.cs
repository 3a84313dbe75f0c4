/*
 * Checks which virtual camera a brain follows and how the output camera's view moves between
 * shots. Each test attaches cameras to scene objects, steps the hosted engine and then reads the
 * view from the brain's output camera. The shots made by the helper blend linearly over one
 * second, so positions halfway can be worked out by hand.
 */
namespace Tidelark.Engine.Tests;

public sealed class CameraBrainTests : HostedTest
{
    private readonly CameraBrain _brain;

    public CameraBrainTests() => _brain = Attach(new CameraBrain(Attach(new Camera())));

    private Transform View => _brain.OutputCamera.Transform;

    [Fact]
    public void TheCameraActivatedLastWinsAndTheOneBeforeReturnsWhenItGoes()
    {
        var (first, second) = (Shot(x: 1), Shot(x: 2));
        Host.Step();
        // The view is at exactly 2 after one step, so the first live camera is taken at once and
        // not blended in.
        Assert.Equal((second, 2f), (_brain.LiveCamera, View.Position.X));

        // Switching it off and on again makes it the camera activated last, ahead of the second.
        first.Owner.SetActive(false);
        first.Owner.SetActive(true);
        Host.Step();
        Assert.Same(first, _brain.LiveCamera);
        first.Owner.Destroy();
        Host.Step();
        Assert.Same(second, _brain.LiveCamera);
    }

    [Fact]
    public void AnInterruptedBlendGoesOnFromWhereTheViewIs()
    {
        Shot(x: 0);
        Host.Step();
        Shot(x: 10);
        Host.StepSeconds(0.5f);
        Assert.Equal(5, View.Position.X, 0.01f);

        // The new blend runs from 5, where the view is, to -5, so half a second brings it to 0.
        // Starting from the interrupted target at 10 would give 2.5 instead.
        Shot(x: -5);
        Host.StepSeconds(0.5f);
        Assert.Equal(0, View.Position.X, 0.01f);
    }

    [Fact]
    public void AShotTracksItsSubjectAndHoldsItsAimWhenThatIsGone()
    {
        var subject = new SceneObject("Fish").Transform.Place(new Vector3(4, 0, 0));
        Attach(new VirtualCamera { LookAt = subject, Damping = 0.1f });
        Host.Step();
        Near.Equal(Vector3.UnitX, View.Forward);

        subject.Position = new Vector3(0, 0, 4);
        Host.StepSeconds(0.1f);
        // The first step aimed straight at the subject. After the subject has moved a quarter turn
        // away, damping must leave the view partway, neither still at 1 nor already at 0.
        Assert.InRange(View.Forward.X, 0.3f, 0.8f);
        subject.Owner.Destroy();
        Host.Step();
        var aim = View.Forward;
        Host.StepSeconds(1);
        Near.Equal(aim, View.Forward);
    }

    [Fact]
    public void AShakeLeavesNoTrace()
    {
        var noise = Shot(x: 0).Noise;
        (noise.AmplitudeGain, noise.FrequencyGain) = (5, 1);
        Host.Step();
        Assert.NotEqual(Quaternion.Identity, View.Rotation);

        noise.AmplitudeGain = 0;
        Host.Step();
        Assert.Equal(Quaternion.Identity, View.Rotation);
    }

    [Fact]
    public void ANarrowWindowStillShowsTheFramedWidth()
    {
        Shot(x: 0);
        var point = new Vector3(1, 0, 5);
        Host.Step();
        // A point off the centre line is used because its place across the viewport changes with
        // the width shown.
        var framed = _brain.OutputCamera.WorldToViewport(point).X;
        Host.Host.Resize(300, 960);
        Host.Step();

        Assert.Equal(framed, _brain.OutputCamera.WorldToViewport(point).X, 1e-4f);
    }

    private static VirtualCamera Shot(float x)
    {
        var shot = Attach(new VirtualCamera { BlendDuration = 1, BlendEase = Ease.Linear });
        shot.Transform.Position = new Vector3(x, 0, 0);
        return shot;
    }
}
