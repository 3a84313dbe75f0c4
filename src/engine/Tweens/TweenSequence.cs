/*
 * Plays a list of tweens as one. Insert turns each added tween into a Step with a fixed start and
 * end, and Apply converts progress into a time and seeks the steps that time has reached. The
 * field _time holds the last time applied, so a move backwards is noticed and Unwind rewinds the
 * affected steps before they play again.
 */
namespace Tidelark.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _time;

    internal TweenSequence(object target)
        : base(target, 0) => SetEase(Ease.Linear);

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the last one added.</summary>
    public TweenSequence Join(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>
    /// A zero-length tween starts and ends at the same time, so the first Apply to reach it also
    /// completes it and runs the callback.
    /// </summary>
    public TweenSequence AppendCallback(Action callback) => Append(Progress(Target, 0, static _ => { }).OnComplete(callback));

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < _time)
            Unwind(time);
        _time = time;

        foreach (var step in _steps)
        {
            // An earlier step's callback may have killed or rewound the sequence.
            if (!IsAlive || _time != time)
                return;
            if (step.IsFinished || time < step.Start)
                continue;
            step.HasBegun = true;
            step.IsFinished = time >= step.End;
            step.Tween.Seek(step.IsFinished ? step.Tween.TotalDuration : time - step.Start);
            if (step.IsFinished)
                step.Tween.RaiseCompleted();
        }
    }

    private protected override void EndLoop()
    {
        Apply(1);
        if (IsAlive)
            Unwind(_time = 0);
    }

    private void Unwind(float time)
    {
        // Goes last to first, so that when two tweens drive one value the earlier one is rewound
        // last and its start value remains.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (!step.HasBegun || step.End < time)
                continue;
            step.Tween.Seek(0);
            step.HasBegun = step.IsFinished = false;
        }
    }

    /// <summary>
    /// Overlapping steps extend Duration only to the latest end: a tween of 2 joined by one of 3
    /// gives 3, where the next Append starts.
    /// </summary>
    private TweenSequence Insert(float start, Tween tween)
    {
        tween.Adopt();
        _steps.Add(new Step(start, start + tween.TotalDuration, tween));
        Duration = Math.Max(Duration, _steps[^1].End);
        return this;
    }

    private sealed record Step(float Start, float End, Tween Tween)
    {
        public bool HasBegun { get; set; }
        public bool IsFinished { get; set; }
    }
}
