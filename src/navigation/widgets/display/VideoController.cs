/*
 * Wraps a video player and polls its frame on each update to track progress. PlayVideo clears the
 * progress flags, then OnUpdate raises IsCoverScreen at the section's start and, while
 * IsRepeatSection is on, sends playback back there from the section's end. The player's events
 * complete the picture: a finished seek re-arms the section check, a loop point marks the video
 * done and a finished preparation clears that mark. Playback calls do nothing until the player is
 * prepared, so a caller loads first and plays once IsPrepared is true.
 */
namespace Tidelark.Navigation;

/// <summary>Drives a video player, and can hold it in a section that repeats.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class VideoController : Component
{
    public required VideoPlayer video;
    public int repeatSectionStartFrame = 38;
    public int repeatSectionEndFrame = 82;

    /// <summary>The frame at which the video counts as done; -1 for none.</summary>
    public long forceEndFrame = -1;

    /// <summary>
    /// Set when OnUpdate rewinds, and holds off the end and section checks until the rewind has
    /// taken effect.
    /// </summary>
    private bool _isSeeking;
    private bool _isCompletedSeek;
    private bool _isDone;

    public bool IsRepeatSection { get; set; }

    /// <summary>Whether playback has reached the start of the section.</summary>
    public bool IsCoverScreen { get; private set; }

    public bool IsPlaying => video.IsPlaying;

    public bool IsLooping => video.IsLooping;

    /// <summary>
    /// An empty address counts as unprepared whatever the player reports.
    /// </summary>
    public bool IsPrepared => video.Url != "" && video.IsPrepared;

    public bool IsDone => _isDone;

    public double Time => video.Time;

    /// <summary>The clip's length in whole seconds.</summary>
    public ulong Duration => video.FrameRate > 0 ? (ulong)(video.FrameCount / video.FrameRate) : 0;

    /// <summary>
    /// Zero while Duration is zero, which covers clips shorter than one second as well as a missing
    /// frame rate.
    /// </summary>
    public double NTime => Duration > 0 ? Time / Duration : 0;

    /// <summary>Starts preparing a file from the content's Videos folder.</summary>
    public void LoadVideo(string name)
    {
        var url = App.Machine.ContentPath + "/Videos/" + name;
        // The same address is not prepared again; PrepareVideo does that.
        if (video.Url == url)
            return;
        video.Url = url;
        video.Prepare();
        GameLog.Info("can set direct audio volume: " + video.CanSetDirectAudioVolume);
        GameLog.Info("can set playback speed: " + video.CanSetPlaybackSpeed);
        GameLog.Info("can set skip on drop: " + video.CanSetSkipOnDrop);
        GameLog.Info("can set time: " + video.CanSetTime);
        GameLog.Info("can step: " + video.CanStep);
    }

    public void PrepareVideo() => video.Prepare();

    public void PlayVideo()
    {
        // The flags are cleared even when the video is unprepared, and the request to play is not
        // remembered.
        _isSeeking = _isCompletedSeek = _isDone = IsCoverScreen = false;
        if (IsPrepared)
            video.Play();
    }

    public void StopVideo()
    {
        IsCoverScreen = false;
        if (IsPrepared)
            video.Stop();
    }

    public void PauseVideo()
    {
        if (IsPlaying)
            video.Pause();
    }

    public void RestartVideo()
    {
        if (!IsPrepared)
            return;
        // Playback stays paused at the start and IsDone keeps its value; PlayVideo resumes and
        // clears it.
        PauseVideo();
        Seek(0);
    }

    /// <summary>Jumps to a share of <see cref="Duration"/>.</summary>
    public void Seek(float nTime)
    {
        if (video.CanSetTime && IsPrepared)
            video.Time = MathEx.Clamp01(nTime) * Duration;
    }

    public void LoopVideo(bool toggle)
    {
        if (IsPrepared)
            video.IsLooping = toggle;
    }

    protected override void OnEnable()
    {
        video.LoopPointReached += OnLoopPointReached;
        video.PrepareCompleted += OnPrepareCompleted;
        video.SeekCompleted += OnSeekCompleted;
        _isSeeking = _isCompletedSeek = IsCoverScreen = false;
    }

    protected override void OnDisable()
    {
        video.LoopPointReached -= OnLoopPointReached;
        video.PrepareCompleted -= OnPrepareCompleted;
        video.SeekCompleted -= OnSeekCompleted;
    }

    protected override void OnUpdate()
    {
        if (!IsPrepared || !IsPlaying)
            return;
        // A finished seek alone is not enough: the frame must also read below the section's end.
        // After a jump from 82 to 38, a frame still reading 82 would otherwise trigger a second
        // jump.
        if (_isCompletedSeek && video.Frame < repeatSectionEndFrame)
            _isSeeking = _isCompletedSeek = false;
        if (_isSeeking)
            return;
        // Checked before the section, so a forced end at or before the section's end wins over
        // repeating. It only sets the flag; the player runs on.
        if (forceEndFrame != -1 && video.Frame >= forceEndFrame)
        {
            _isDone = true;
            return;
        }

        // Latched, so the rewind to the section's start does not clear it.
        IsCoverScreen |= video.Frame >= repeatSectionStartFrame;
        if (IsRepeatSection && video.Frame >= repeatSectionEndFrame)
        {
            _isSeeking = true;
            video.Frame = repeatSectionStartFrame;
        }
    }

    private void OnLoopPointReached() => (_isDone, _isSeeking) = (true, false);

    private void OnPrepareCompleted() => _isDone = false;

    private void OnSeekCompleted() => _isCompletedSeek = true;
}
