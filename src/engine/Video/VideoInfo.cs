namespace Tidelark.Engine;

/// <summary>The picture size and length of a clip.</summary>
public readonly record struct VideoInfo(int Width, int Height, float FrameRate, long FrameCount);
