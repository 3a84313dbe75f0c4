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
    private readonly Stack<Voice> _spare = [];

    // Each voice reads into this in turn, under the lock.
    private readonly float[] _chunk = new float[Voice.ChunkFrames * Channels];

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, _chunk);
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
            var (playing, oldest) = (0, (Voice?)null);
            foreach (var voice in _voices)
            {
                if (voice.Group == group && voice.IsPlaying)
                    (playing, oldest) = (playing + 1, oldest ?? voice);
            }

            if (playing >= group.Voices && group.Loops)
                return;
            if (playing >= group.Voices)
                oldest!.Stop();

            // Voices are kept for the next sound, so that a sound played in the middle of play allocates nothing.
            var next = _spare.Count > 0 ? _spare.Pop() : new Voice();
            next.Start(group, sound, bus);
            _voices.Add(next);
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
                _spare.Push(_voices[i]);
                _voices.RemoveAt(i);
            }
        }
    }

    private sealed class Voice
    {
        public const int ChunkFrames = 512;

        private Sound _sound = null!;
        private SoundBus _bus = null!;
        private SoundReader _reader = SoundReader.None;
        private float? _gain;
        private bool _isStopped;

        public SoundGroup Group { get; private set; } = null!;
        public double EndTime { get; private set; }
        public bool IsPlaying => !_isStopped && Clock.UnscaledTime < EndTime;
        public bool IsSilent => _reader.IsFinished || (_isStopped && _gain is null or 0);

        public void Start(SoundGroup group, Sound sound, SoundBus bus)
        {
            (Group, _sound, _bus, _gain, _isStopped) = (group, sound, bus, null, false);
            _reader = sound.Open(group.Loops);
            EndTime = group.Loops ? double.PositiveInfinity : Clock.UnscaledTime + sound.Duration;
        }

        public void Stop() => (_isStopped, EndTime) = (true, Math.Min(EndTime, Clock.UnscaledTime));

        /// <summary>Lets go of the reader, which may hold a second of decoded sound, while the voice waits to be used again.</summary>
        public void Release()
        {
            _reader.Release();
            _reader = SoundReader.None;
        }

        public void AddTo(Span<float> output, float[] chunk)
        {
            var goal = _isStopped || Group.IsMuted || _bus.IsMuted ? 0 : Group.Volume * _bus.Volume;
            var gain = _gain ?? goal;
            var (channels, at) = (_sound.Channels, 0);
            while (output.Length - at >= Channels)
            {
                var wanted = Math.Min((output.Length - at) / Channels, ChunkFrames);
                var read = _reader.Read(chunk.AsSpan(0, wanted * channels));
                for (var frame = 0; frame < read; frame++, at += Channels)
                {
                    gain += Math.Clamp(goal - gain, -GlidePerFrame, GlidePerFrame);
                    output[at] += chunk[frame * channels] * gain;
                    output[at + 1] += chunk[frame * channels + channels - 1] * gain;
                }

                if (read < wanted)
                    break;
            }

            _gain = gain;
        }
    }
}
