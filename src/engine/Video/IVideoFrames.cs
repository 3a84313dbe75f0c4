namespace Tidelark.Engine;

/// <summary>One run of a decoder through a clip. No member blocks; disposing ends the run.</summary>
public interface IVideoFrames : IDisposable
{
    /// <summary>True once every frame has been read, or decoding has broken off.</summary>
    bool IsFinished { get; }

    /// <summary>Copies the next frame (8-bit RGBA, top row first) if it has been decoded yet.</summary>
    bool TryRead(Span<byte> rgba);
}
