/*
 * Drives tweens and sequences one frame at a time and compares the animated value after each step.
 * To builds a linear tween on the shared field _value, with its length given in frames, and Values
 * steps the host and records that field. Callbacks write to the journal, which Take reads, so a
 * test can tell whether and how often they ran. Tweens are started against _target, the handle by
 * which CompleteAll and KillAll find them.
 */
namespace Tidelark.Engine.Tests;

public sealed class TweenTests : JournalTest
{
    private readonly SceneObject _target;
    private float _value;

    /// <summary>
    /// A sixteenth of a second is exact in binary, so durations counted in frames add up without
    /// rounding and floats can be compared for equality.
    /// </summary>
    public TweenTests() => (_target, Host.FrameTime) = (new SceneObject("Target"), 1f / 16);

    [Fact]
    public void EveryCurveRunsFromZeroToOne() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-6f);
        Assert.Equal(1, ease.At(1), 1e-6f);
    });

    [Fact]
    public void ATweenTakesItsStartAfterItsDelayAndIsDroppedAtItsEnd()
    {
        var ended = To(20, frames: 2).SetDelay(2f / 16).OnComplete(() => Journal.Add("done")).WaitAsync();
        Host.Step();
        // Changed during the delay of two frames. The tween reads its start only when the delay is
        // over, so it runs 10, 15, 20 and not up from 0.
        _value = 10;

        Assert.Equal([10, 15, 20, 20], Values(4));
        Assert.Equal(("done", true, 0), (Take(), ended.IsCompletedSuccessfully, Host.Host.PendingWork));
    }

    [Theory]
    [InlineData(2, false, new float[] { 4, 0, 4, 8, 8, 8 })]
    [InlineData(2, true, new float[] { 4, 8, 4, 0, 0, 0 })]
    [InlineData(-1, true, new float[] { 4, 8, 4, 0, 4, 8 })]
    public void LoopsRestartOrSwingBack(int loops, bool yoyo, float[] values)
    {
        // With two frames a pass, the frame that ends a pass already shows the next one: a restart
        // reads 0 where 8 might be expected, while a swing back reads 8 either way. A count of -1
        // goes on without end.
        To(8, frames: 2).SetLoops(loops, yoyo);

        Assert.Equal(values, Values(6));
    }

    [Fact]
    public void FromJumpsAtOnceAndOnlyUnscaledTweensMoveWhileTimeStandsStill()
    {
        Clock.TimeScale = 0;
        _target.Transform.TweenScale(5, 0.1f);
        // From swaps the ends and applies the far one at once, so _value is 8 before any frame has
        // run. The scale tween above follows the stopped clock and stays at its start.
        To(8, frames: 2).Unscaled().From();

        Assert.Equal(8, _value);
        Assert.Equal([4, 0], Values(2));
        Assert.Equal(Vector3.One, _target.Transform.LocalScale);
    }

    [Fact]
    public void AKeptTweenCompletesOnceAndCanBePlayedBackAndAgain()
    {
        var tween = To(8, frames: 2).KeepAlive().OnComplete(() => Journal.Add("done"));
        Tween.CompleteAll(_target);
        // The second call finds the tween already complete, so "done" is written once. KeepAlive
        // is what lets the tween be played again below.
        Tween.CompleteAll(_target);
        Assert.Equal((8, "done", true), (_value, Take(), tween.WaitAsync().IsCompleted));

        tween.PlayBackwards();
        // Asked for after playback has turned round, so this task finishes when the tween arrives
        // back at its start.
        var back = tween.WaitAsync();
        Assert.Equal([4, 0, 0], Values(3));
        Assert.True(back.IsCompleted);
        tween.Restart();
        Assert.Equal([4, 8], Values(2));
    }

    [Fact]
    public void KillingLetsTheAwaiterGoOnWhileCancellingCancelsIt()
    {
        using var source = new CancellationTokenSource();
        var (killed, cancelled) = (To(8, frames: 4).OnComplete(() => Journal.Add("done")), To(8, frames: 4));
        var (first, second) = (killed.WaitAsync(), cancelled.WaitAsync(source.Token));
        // Both tweens are stopped before their first frame, so _value stays 0. A kill completes
        // the waiting task normally but does not run OnComplete; cancelling the token stops the
        // tween and marks its task as cancelled.
        killed.Kill();
        source.Cancel();

        Assert.Equal([0, 0, 0, 0], Values(4));
        Assert.Equal((true, true, ""), (first.IsCompletedSuccessfully, second.IsCanceled, Take()));
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndDropped()
    {
        // Throws on its first frame. A single error after two frames shows that it was dropped,
        // and the other tween still reaches 8.
        Tween.Progress(_target, 1, _ => throw new FormatException());
        To(8, frames: 2);

        Assert.Equal([4, 8], Values(2));
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void ASequenceStartsEachStepFromWhereTheLastLeftOff()
    {
        // The last tween is built while _value is 0 but reads its start when its turn comes.
        // Frames 1 and 2 give 4 and 8, frame 3 waits, frame 4 ends the interval and sets 100, and
        // four more frames fall by 25 each.
        Tween.Sequence(_target)
            .Append(To(8, frames: 2)).Join(_target.Transform.TweenScale(3, 2f / 16))
            .AppendInterval(2f / 16).AppendCallback(() => _value = 100)
            .Append(To(0, frames: 4));

        Assert.Equal([4, 8], Values(2));
        Assert.Equal(new Vector3(3), _target.Transform.LocalScale);
        Assert.Equal([8, 100, 75, 50, 25, 0], Values(6));
    }

    [Theory]
    [InlineData(3, "start end start end start end")]
    [InlineData(-1, "start end start end start end start")]
    public void ALoopingSequenceMissesNoCallbackBetweenFrames(int loops, string expected)
    {
        // A pass of 0.3 s is 4.8 frames, so passes end inside a frame. In one second an endless
        // loop starts at 0, 0.3, 0.6 and 0.9, which gives four starts and three ends.
        Tween.Sequence(_target).AppendCallback(() => Journal.Add("start")).AppendInterval(0.3f)
            .AppendCallback(() => Journal.Add("end")).SetLoops(loops);
        Host.StepSeconds(1);

        Assert.Equal(expected, Take());
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackGoesNoFurther()
    {
        // The callback kills the very sequence that is running it, so neither the tween after it
        // nor OnComplete may follow.
        Tween.Sequence(_target).AppendCallback(() => Tween.KillAll(_target)).Append(To(8, frames: 1))
            .OnComplete(() => Journal.Add("done"));

        Assert.Equal([0, 0], Values(2));
        Assert.Equal("", Take());
    }

    [Fact]
    public void PunchesAndShakesComeBackToRest()
    {
        var transform = _target.Transform.Place(Vector3.One, new Vector3(0, 30, 0));
        transform.TweenPunchScale(Vector3.One, 0.5f);
        transform.TweenShakePosition(0.5f, Vector3.One);
        transform.TweenShakeRotation(0.5f, new Vector3(20));
        Host.Step();
        Assert.True(transform.LocalScale.X > 1 && transform.LocalPosition != Vector3.One);

        // With the frame already run, this passes the full half second, after which scale and
        // position must equal their resting values exactly.
        Host.StepSeconds(0.5f);
        Assert.Equal((Vector3.One, Vector3.One), (transform.LocalScale, transform.LocalPosition));
        Near.Equal(Euler.ToRotation(0, 30, 0), transform.LocalRotation);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void AnAnimationRestsWhileHiddenAndThenResumesOrStartsOver(bool autoPlay, float next)
    {
        // One frame takes the value to 2 and hiding holds it there. Resuming gives 4; AutoPlay
        // starts over from 0 and gives 2, where a new run from the held value would give 3.5.
        _target.Add(new TweenAnimation(_ => To(8, frames: 4)) { AutoPlay = autoPlay }).Restart();
        Host.Step();
        _target.SetActive(false);
        Assert.Equal([2, 2], Values(2));

        _target.SetActive(true);
        Assert.Equal([next], Values(1));
    }

    private Tween To(float end, int frames) =>
        Tween.To(_target, () => _value, value => _value = value, end, frames * Host.FrameTime).SetEase(Ease.Linear);

    /// <summary>
    /// Steps before reading, so the first entry is the value after one frame. The collection
    /// expression runs the query at once, which means the frames pass during the call.
    /// </summary>
    private float[] Values(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Host.Step();
        return _value;
    })];
}
