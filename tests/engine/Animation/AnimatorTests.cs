/*
 * Runs a small state machine of three clips on one bone and checks the order of its callbacks and
 * the pose it leaves. State changes and clip events go into the journal as words, which a test
 * takes as one line. The constructor subscribes before its first step, so the entry into Idle is
 * recorded too.
 */
namespace Tidelark.Engine.Tests;

public sealed class AnimatorTests : JournalTest
{
    private readonly Transform _bone;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _bone = new SceneObject("Bone").Transform;
        // Cast moves the bone by one unit each time it is applied, so a pose built on the previous
        // frame's would drift further and further.
        _animator = Attach(new Animator(_bone))
            .AddState(new AnimationClip("Idle", _ => { }))
            .AddState(new AnimationClip("Cast", _ => _bone.LocalPosition += Vector3.UnitX)
            {
                Duration = 0.5f,
                FadeIn = 0.2f,
                Next = "Hold",
                Events = [(0, "begin"), (0.25f, "release")],
            })
            .AddState(new AnimationClip("Hold", _ => { }))
            .AddTransition("cast", to: "Cast")
            .AddTransition("rest", to: "Idle", from: "Hold");
        _animator.Owner.Add(new Listener(Journal));
        var names = new[] { "Idle", "Cast", "Hold" }.ToDictionary(Animator.Hash);
        _animator.StateEntered += hash => Journal.Add("+" + names[hash]);
        _animator.StateExited += hash => Journal.Add("-" + names[hash]);
        Host.Step();
    }

    [Fact]
    public void ExitsComeBeforeEntersAndATriggerWaitsForItsState()
    {
        // The rest trigger only leads out of Hold, so it stays set through Idle and Cast and fires
        // when Cast's half second has led on to Hold.
        _animator.SetTrigger("rest");
        _animator.SetTrigger("cast");
        Host.StepSeconds(2);

        Assert.Equal("+Idle -Idle +Cast begin release -Cast +Hold -Hold +Idle", Take());
    }

    [Fact]
    public void APoseIsBlendedInAndAlwaysBuiltFromTheRestPose()
    {
        _animator.Play("Cast");
        Host.StepSeconds(0.1f);
        // A tenth of a second into a fade of 0.2 gives half the weight.
        Near.Equal(Vector3.UnitX / 2, _bone.LocalPosition);
        Host.StepSeconds(0.3f);
        Near.Equal(Vector3.UnitX, _bone.LocalPosition);
        Host.StepSeconds(1);
        Near.Equal(Vector3.Zero, _bone.LocalPosition);
    }

    private sealed class Listener(List<string> journal) : Component, IAnimationEventReceiver
    {
        public void OnAnimationEvent(string key) => journal.Add(key);
    }
}
