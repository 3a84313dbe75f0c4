namespace Tidelark.Engine;

/// <summary>Sums the playing sounds. The machine's sound device may call <see cref="Mix"/> from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Gains glide to their goals, so that neither a stop nor a volume slider clicks.
    private const float GlidePerFrame = 1f / (0.05f * SampleRate);
    private const float LimiterKnee = 0.8f;

    private readonly List<Voice> _voices = [];

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsSilent);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - LimiterKnee is > 0 and var over)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(over / (1 - LimiterKnee)), sample);
        }
    }

    internal void Play(SoundGroup group, SoundClip clip, SoundBus bus)
    {
        lock (_voices)
        {
            // With no device nothing is ever mixed, so voices also end by the clock.
            _voices.RemoveAll(static voice => Clock.UnscaledTime > voice.EndTime + 1);
            var playing = _voices.FindAll(voice => voice.Group == group && voice.IsPlaying);
            if (playing.Count >= group.Voices && group.Loops)
                return;
            if (playing.Count >= group.Voices)
                playing[0].Stop();
            _voices.Add(new Voice(group, clip, bus));
        }
    }

    internal void Stop(Predicate<SoundGroup> which)
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
            {
                if (which(voice.Group))
                    voice.Stop();
            }
        }
    }

    internal bool IsPlaying(SoundGroup group)
    {
        lock (_voices)
            return _voices.Exists(voice => voice.Group == group && voice.IsPlaying);
    }

    private sealed class Voice(SoundGroup group, SoundClip clip, SoundBus bus)
    {
        private double _position;
        private float? _gain;
        private bool _isStopped;

        public SoundGroup Group { get; } = group;
        public double EndTime { get; private set; } = group.Loops ? double.PositiveInfinity : Clock.UnscaledTime + clip.Duration;
        public bool IsPlaying => !_isStopped && Clock.UnscaledTime < EndTime;
        public bool IsSilent => _position >= clip.FrameCount || (_isStopped && _gain is null or 0);

        public void Stop() => (_isStopped, EndTime) = (true, Math.Min(EndTime, Clock.UnscaledTime));

        public void AddTo(Span<float> output)
        {
            var goal = _isStopped || Group.IsMuted || bus.IsMuted ? 0 : Group.Volume * bus.Volume;
            var gain = _gain ?? goal;
            var samples = clip.Samples;
            var (frames, channels, step) = (clip.FrameCount, clip.Channels, clip.SampleRate / (double)SampleRate);
            for (var i = 0; i + 1 < output.Length && _position < frames; i += Channels)
            {
                gain += Math.Clamp(goal - gain, -GlidePerFrame, GlidePerFrame);
                var frame = (int)_position;
                var (here, next, between) = (frame * channels, (frame + 1) % frames * channels, (float)(_position - frame));
                output[i] += float.Lerp(samples[here], samples[next], between) * gain / 32768;
                output[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between) * gain / 32768;
                _position += step;
                if (Group.Loops && _position >= frames)
                    _position -= frames;
            }

            _gain = gain;
        }
    }
}
