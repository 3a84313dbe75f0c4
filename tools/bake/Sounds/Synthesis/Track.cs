namespace Tidelark.Bake;

/// <summary>A stereo tape on which sounds are placed in time and from left (-1) to right (1).</summary>
internal sealed class Track
{
    private readonly List<(double Start, Signal Sound)> _left = [];
    private readonly List<(double Start, Signal Sound)> _right = [];

    public Signal Left => Signal.Sum(_left);
    public Signal Right => Signal.Sum(_right);

    /// <summary>Both sides must be equally long.</summary>
    public static Track Of(Signal left, Signal right) => new() { _left = { (0, left) }, _right = { (0, right) } };

    /// <summary>Makes a noisy sound once for each ear, which spreads it across the whole field.</summary>
    public static Track Wide(Func<Signal> make) => new Track().Add(0, make(), pan: -0.8).Add(0, make(), pan: 0.8);

    public Track Add(double start, Signal sound, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        _left.Add((start, sound * (gain * left)));
        _right.Add((start, sound * (gain * right)));
        return this;
    }

    public Track Add(double start, Track other, double gain = 1)
    {
        _left.Add((start, other.Left * gain));
        _right.Add((start, other.Right * gain));
        return this;
    }

    public Track Each(Func<Signal, Signal> change) => Of(change(Left), change(Right));

    /// <summary>Adds the sound of a room that rings for so many seconds.</summary>
    public Track InRoom(double seconds, double wet) => Add(0, Room.Echoes(this, seconds), wet);

    /// <summary>Makes a seamless loop: whatever rings on past the end is heard over the beginning.</summary>
    public Track Looped(double seconds) =>
        Each(side => Signal.Sum(side.Samples.Chunk(Signal.Frames(seconds)).Select(lap => (0.0, new Signal(lap)))));
}
