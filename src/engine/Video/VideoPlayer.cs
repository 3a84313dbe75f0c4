namespace Tidelark.Engine;

/// <summary>
/// Plays a local video file, without sound and in unscaled time, into a texture. It needs an <see cref="IVideoDecoder"/> in
/// the application's container; without one, preparing fails.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>How many frames playback makes up for after the decoder or the game has stalled.</summary>
    private const float MaxCatchUp = 4;

    private VideoInfo _info;
    private CancellationTokenSource? _preparation;
    private VideoRun? _run;
    private long _frame = -1;
    private float _framesDue;
    private bool _isSeeking;
    private bool _playsWhenPrepared;

    public event Action<string>? ErrorReceived;

    public event Action<long>? FrameReady;

    /// <summary>Raised at the end of the clip, whether or not it then starts again.</summary>
    public event Action? LoopPointReached;

    public event Action? PrepareCompleted;

    public event Action? SeekCompleted;

    public event Action? Started;

    public static bool HasDecoder => Decoder is not null;

    /// <summary>The path of the file. Setting it stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    } = "";

    /// <summary>A texture with pixels of its own. A change takes effect with the next preparation or seek.</summary>
    public Texture? TargetTexture { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPreparing => _preparation is not null;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool CanSetTime => IsPrepared;

    public bool CanSetDirectAudioVolume => false;

    public bool CanSetPlaybackSpeed => false;

    public bool CanSetSkipOnDrop => false;

    public bool CanStep => false;

    public long FrameCount => _info.FrameCount;

    public float FrameRate => _info.FrameRate;

    /// <summary>The frame on show, -1 before the first. Setting it seeks; it changes once the new frame is there.</summary>
    public long Frame
    {
        get => _frame;
        set
        {
            if (!IsPrepared)
                return;
            DecodeFrom(Math.Clamp(value, 0, Math.Max(FrameCount - 1, 0)));
            _isSeeking = true;
        }
    }

    /// <summary>The same position in seconds.</summary>
    public double Time
    {
        get => _frame > 0 ? _frame / (double)FrameRate : 0;
        set => Frame = (long)Math.Round(value * FrameRate);
    }

    private static IVideoDecoder? Decoder => App.Container.TryResolve<IVideoDecoder>();

    public void Prepare()
    {
        if (!IsPrepared && !IsPreparing)
            PrepareAsync().Forget();
    }

    /// <summary>Plays on, or from the start if the clip has ended, preparing first if need be.</summary>
    public void Play()
    {
        _playsWhenPrepared = !IsPrepared;
        if (!IsPrepared)
        {
            Prepare();
        }
        else if (!IsPlaying)
        {
            if (_run is null)
                DecodeFrom(0);
            IsPlaying = true;
            Started?.Invoke();
        }
    }

    public void Pause() => IsPlaying = _playsWhenPrepared = false;

    /// <summary>Lets go of the clip; the player is no longer prepared.</summary>
    public void Stop()
    {
        var preparation = _preparation;
        _preparation = null;
        preparation?.Cancel();
        EndRun();
        IsPrepared = IsPlaying = _playsWhenPrepared = false;
        (_info, _frame) = (default, -1);
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (IsPlaying)
            _framesDue = Math.Min(_framesDue + Clock.UnscaledDeltaTime * FrameRate, MaxCatchUp);

        while (_run is { } run && (_isSeeking || (IsPlaying && _framesDue >= 1)))
        {
            if (!run.TryShowNext())
            {
                if (run.IsFinished)
                    ReachEnd(run);
                return;
            }

            _frame = run.FirstFrame + run.FramesShown - 1;
            _framesDue = run.FramesShown == 1 ? 0 : _framesDue - 1;
            CompleteSeek();
            FrameReady?.Invoke(_frame);
        }
    }

    private async Task PrepareAsync()
    {
        using var preparation = _preparation = new CancellationTokenSource();
        try
        {
            var decoder = Decoder ?? throw new NotSupportedException("This machine has no video decoder.");
            var info = await decoder.ProbeAsync(Url, preparation.Token);
            if (_preparation != preparation)
                return;
            (_info, _preparation) = (info, null);
        }
        catch (Exception error)
        {
            if (_preparation == preparation)
                Fail(error.Message);
            return;
        }

        IsPrepared = true;
        DecodeFrom(0);
        PrepareCompleted?.Invoke();
        if (_playsWhenPrepared)
            Play();
    }

    private void DecodeFrom(long frame)
    {
        EndRun();
        _run = new VideoRun(Decoder!, Url, _info, frame, TargetTexture ?? new Texture(2, 2));
        _framesDue = 1;
    }

    private void ReachEnd(VideoRun run)
    {
        if (run is { FirstFrame: 0, FramesShown: 0 })
        {
            Fail($"No picture could be decoded from {Url}.");
            return;
        }

        var wasSeeking = _isSeeking;
        EndRun();
        IsPlaying &= IsLooping;
        if (IsPlaying)
            DecodeFrom(0);
        if (wasSeeking)
            SeekCompleted?.Invoke();
        LoopPointReached?.Invoke();
    }

    private void CompleteSeek()
    {
        if (!_isSeeking)
            return;
        _isSeeking = false;
        SeekCompleted?.Invoke();
    }

    private void EndRun()
    {
        _run?.Dispose();
        (_run, _isSeeking) = (null, false);
    }

    private void Fail(string reason)
    {
        Stop();
        ErrorReceived?.Invoke(reason);
    }
}
