namespace Tidelark.Engine;

/// <summary>
/// Sums the playing sounds, which are all at its own rate. The machine's sound device may call <see cref="Mix"/> from a
/// thread of its own, and converts to the rate that it runs at.
/// </summary>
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
            Drop(static voice => voice.IsSilent);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - LimiterKnee is > 0 and var over)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(over / (1 - LimiterKnee)), sample);
        }
    }

    internal void Play(SoundGroup group, Sound sound, SoundBus bus)
    {
        lock (_voices)
        {
            // With no device nothing is ever mixed, so voices also end by the clock.
            Drop(static voice => Clock.UnscaledTime > voice.EndTime + 1);
            var playing = _voices.FindAll(voice => voice.Group == group && voice.IsPlaying);
            if (playing.Count >= group.Voices && group.Loops)
                return;
            if (playing.Count >= group.Voices)
                playing[0].Stop();
            _voices.Add(new Voice(group, sound, bus));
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

    private void Drop(Predicate<Voice> which)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (which(_voices[i]))
            {
                _voices[i].Release();
                _voices.RemoveAt(i);
            }
        }
    }

    private sealed class Voice(SoundGroup group, Sound sound, SoundBus bus)
    {
        private const int ChunkFrames = 512;

        private readonly SoundReader _reader = sound.Open(group.Loops);
        private readonly float[] _chunk = new float[ChunkFrames * sound.Channels];
        private float? _gain;
        private bool _isStopped;

        public SoundGroup Group { get; } = group;
        public double EndTime { get; private set; } = group.Loops ? double.PositiveInfinity : Clock.UnscaledTime + sound.Duration;
        public bool IsPlaying => !_isStopped && Clock.UnscaledTime < EndTime;
        public bool IsSilent => _reader.IsFinished || (_isStopped && _gain is null or 0);

        public void Stop() => (_isStopped, EndTime) = (true, Math.Min(EndTime, Clock.UnscaledTime));

        public void Release() => _reader.Release();

        public void AddTo(Span<float> output)
        {
            var goal = _isStopped || Group.IsMuted || bus.IsMuted ? 0 : Group.Volume * bus.Volume;
            var gain = _gain ?? goal;
            var (channels, at) = (sound.Channels, 0);
            while (output.Length - at >= Channels)
            {
                var wanted = Math.Min((output.Length - at) / Channels, ChunkFrames);
                var read = _reader.Read(_chunk.AsSpan(0, wanted * channels));
                for (var frame = 0; frame < read; frame++, at += Channels)
                {
                    gain += Math.Clamp(goal - gain, -GlidePerFrame, GlidePerFrame);
                    output[at] += _chunk[frame * channels] * gain;
                    output[at + 1] += _chunk[frame * channels + channels - 1] * gain;
                }

                if (read < wanted)
                    break;
            }

            _gain = gain;
        }
    }
}
