namespace Tidelark.Engine;

/// <summary>
/// Poses bones by named states, which are played directly or entered by triggers. It starts in the first state added.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly List<(string Trigger, string? From, string To)> _transitions = [];
    // Made at its size now, so that the first trigger, often in the middle of play, allocates nothing.
    private readonly HashSet<string> _triggers = new(capacity: 4);
    private readonly Transform[] _bones;
    private readonly Pose[] _rest;
    private readonly Pose[] _fadingFrom;
    private AnimationClip? _current;
    private AnimationClip? _requested;
    private float _time;
    private bool _isFading;

    /// <param name="bones">The transforms that the clips move, standing in their rest pose.</param>
    public Animator(params Transform[] bones)
    {
        _bones = bones;
        _rest = Array.ConvertAll(bones, Pose.Of);
        _fadingFrom = new Pose[bones.Length];
    }

    /// <summary>Raised with the state's <see cref="Hash"/>, after the exit of the state before.</summary>
    public event Action<int>? StateEntered;

    public event Action<int>? StateExited;

    public string? CurrentState => _current?.Name;

    /// <summary>A number that stands for a state name within this process.</summary>
    public static int Hash(string stateName) => stateName.GetHashCode(StringComparison.Ordinal);

    public Animator AddState(AnimationClip clip)
    {
        _clips.Add(clip.Name, clip);
        _requested ??= _current is null ? clip : null;
        return this;
    }

    /// <summary>Lets a trigger lead to a state, from any state or only from one. A trigger stays set until it is used.</summary>
    public Animator AddTransition(string trigger, string to, string? from = null)
    {
        _transitions.Add((trigger, from, to));
        return this;
    }

    public bool HasState(string name) => _clips.ContainsKey(name);

    public bool HasTrigger(string name) => _transitions.Exists(transition => transition.Trigger == name);

    /// <summary>Enters a state at this frame's animation step, from its start even if it is the current one.</summary>
    public void Play(string state) =>
        _requested = _clips.GetValueOrDefault(state) ?? throw new ArgumentException($"{Owner} has no animation state {state}.");

    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    protected override void OnAnimate()
    {
        if (TakeNext() is { } next)
            Enter(next);
        if (_current is not { } clip)
            return;

        var before = _time;
        _time += Clock.DeltaTime;
        for (var i = 0; i < _bones.Length; i++)
            _rest[i].ApplyTo(_bones[i], 1);
        clip.Pose(Math.Min(_time, clip.Duration));

        _isFading &= _time < clip.FadeIn;
        for (var i = 0; _isFading && i < _bones.Length; i++)
            _fadingFrom[i].ApplyTo(_bones[i], 1 - MathEx.SmoothStep(0, clip.FadeIn, _time));

        foreach (var (time, key) in clip.Events)
        {
            if (time >= before && time < _time)
                Owner.Get<IAnimationEventReceiver>()?.OnAnimationEvent(key);
        }
    }

    private AnimationClip? TakeNext()
    {
        if (_requested is { } requested)
        {
            _requested = null;
            return requested;
        }

        foreach (var (trigger, from, to) in _transitions)
        {
            if ((from is null || from == CurrentState) && _triggers.Remove(trigger))
                return _clips[to];
        }

        return _current is { Next: { } next } && _time >= _current.Duration ? _clips[next] : null;
    }

    private void Enter(AnimationClip clip)
    {
        var previous = _current;
        (_current, _time, _isFading) = (clip, 0, previous is not null);
        for (var i = 0; i < _bones.Length; i++)
            _fadingFrom[i] = Pose.Of(_bones[i]);
        if (previous is not null)
            StateExited?.Invoke(Hash(previous.Name));
        StateEntered?.Invoke(Hash(clip.Name));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

        public void ApplyTo(Transform bone, float weight)
        {
            var whole = weight >= 1;
            bone.LocalPosition = whole ? Position : Vector3.Lerp(bone.LocalPosition, Position, weight);
            bone.LocalRotation = whole ? Rotation : Quaternion.Slerp(bone.LocalRotation, Rotation, weight);
            bone.LocalScale = whole ? Scale : Vector3.Lerp(bone.LocalScale, Scale, weight);
        }
    }
}
