namespace Tidelark.Engine;

/// <summary>One voice's way through a sound. It is read on the sound device's thread.</summary>
internal abstract class SoundReader
{
    /// <summary>Reads nothing, and has finished: what a voice holds when it has let go of its sound.</summary>
    public static SoundReader None { get; } = new Nothing();

    /// <summary>Whether every frame has been read, or none ever will be.</summary>
    public abstract bool IsFinished { get; }

    /// <summary>
    /// Fills <paramref name="samples"/> with interleaved frames as far as it can, each sample within -1..1, and returns how
    /// many frames it wrote. Fewer than asked for means the end, or frames that are not yet decoded.
    /// </summary>
    public abstract int Read(Span<float> samples);

    /// <summary>Lets go of whatever the reader holds. It reads nothing afterwards.</summary>
    public virtual void Release()
    {
    }

    private sealed class Nothing : SoundReader
    {
        public override bool IsFinished => true;

        public override int Read(Span<float> samples) => 0;
    }
}
