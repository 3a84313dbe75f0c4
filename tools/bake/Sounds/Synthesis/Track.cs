namespace Tidelark.Bake;

/// <summary>A stereo tape on which sounds are placed in time and from left (-1) to right (1).</summary>
internal sealed class Track
{
    private float[] _left = [];
    private float[] _right = [];

    public Signal Left => new(_left);
    public Signal Right => new(_right);

    public static Track Of(Signal left, Signal right) => new Track().Add(0, left, pan: -1).Add(0, right, pan: 1);

    /// <summary>Makes a noisy sound once for each ear, which spreads it across the whole field.</summary>
    public static Track Wide(Func<Signal> make) => new Track().Add(0, make(), pan: -0.8).Add(0, make(), pan: 0.8);

    public Track Add(double start, Signal sound, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        sound.AddTo(ref _left, Signal.Frames(start), gain * left);
        sound.AddTo(ref _right, Signal.Frames(start), gain * right);
        return this;
    }

    public Track Add(double start, Track other, double gain = 1) =>
        Add(start, other.Left, gain, pan: -1).Add(start, other.Right, gain, pan: 1);

    public Track Each(Func<Signal, Signal> change) => Of(change(Left), change(Right));

    /// <summary>Adds the sound of a room that rings for so many seconds.</summary>
    public Track InRoom(double seconds, double wet) => Add(0, Room.Echoes(this, seconds), wet);

    /// <summary>Makes a seamless loop: whatever rings on past the end is heard over the beginning.</summary>
    public Track Looped(double seconds) => Each(side =>
    {
        var loop = new float[Signal.Frames(seconds)];
        foreach (var lap in side.Samples.Chunk(loop.Length))
            new Signal(lap).AddTo(ref loop, 0, 1);
        return new Signal(loop);
    });
}
