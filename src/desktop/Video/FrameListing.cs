using System.Globalization;

namespace Tidelark.Desktop;

/// <summary>Sums up ffmpeg's checksum listing of a clip line by line, keeping only the picture size and the totals.</summary>
internal sealed class FrameListing
{
    private double[] _timeBase = [];
    private double[] _size = [];
    private long _frames;
    private double _ticks;

    public void Read(string line)
    {
        line = line.Trim();
        if (line.Length == 0)
            return;
        if (line.StartsWith("#tb ", StringComparison.Ordinal))
            _timeBase = HeaderPair(line, '/');
        else if (line.StartsWith("#dimensions ", StringComparison.Ordinal))
            _size = HeaderPair(line, 'x');
        else if (line[0] != '#')
            (_frames, _ticks) = (_frames + 1, _ticks + Number(line.Split(',')[3]));
    }

    /// <summary>
    /// The clip as it will be played, at no more than the given rate: a faster one plays as many frames as fit, over the
    /// same time. Null when the listing named no frame or no size.
    /// </summary>
    public VideoInfo? Info(float mostFramesPerSecond)
    {
        if (_ticks <= 0 || _timeBase is not [> 0, > 0] || _size is not [> 0, > 0])
            return null;

        var seconds = _ticks * _timeBase[0] / _timeBase[1];
        var rate = (float)Math.Min(_frames / seconds, mostFramesPerSecond);
        var frames = rate < _frames / seconds ? Math.Max((long)Math.Round(seconds * rate), 1) : _frames;
        return new VideoInfo((int)_size[0], (int)_size[1], rate, frames);
    }

    private static double[] HeaderPair(string line, char separator) => [.. line.Split(':')[1].Split(separator).Select(Number)];

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
