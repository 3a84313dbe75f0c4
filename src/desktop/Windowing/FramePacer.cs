using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping, whether or not the display already does.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Pacing frames is measuring and sleeping real time.")]
internal sealed class FramePacer
{
    private long _due = Stopwatch.GetTimestamp();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var interval = Stopwatch.Frequency / framesPerSecond;
        var now = Stopwatch.GetTimestamp();

        // Deadlines follow each other, so oversleeping is made up for; a late frame is not.
        _due = Math.Max(_due + interval, now);
        if (_due > now)
            SDL.SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);
    }
}
