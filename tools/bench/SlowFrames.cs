using System.Diagnostics;
using System.Globalization;
using Tidelark.Game;

namespace Tidelark.Bench;

/// <summary>
/// The longest frames and where in the play they fell, on the wall clock and on the main thread's processor time, with what
/// the main thread did in each.
/// </summary>
internal sealed class SlowFrames
{
    // Kept in order, longest first; the few after the longest tell whether it stands alone.
    private const int Kept = 8;

    // Two minutes of frames in each state is more than the catches spend in it. Made before the play, and each array kept
    // under the size that goes to the large-object heap, so that the first frame of a state does not give the collector a
    // reason for a full collection that the game did not.
    private const int FramesInAState = 60 * 60 * 2;

    private readonly Dictionary<FishingState, (FrameSamples Frames, Slow Longest)> _byState =
        Enum.GetValues<FishingState>().ToDictionary(state => state, _ => (new FrameSamples(FramesInAState), default(Slow)));
    private readonly Slow[] _byWall = new Slow[Kept];
    private readonly Slow[] _byMain = new Slow[Kept];
    private int _frame;

    public void Add(in Measured frame, int catchNumber, FishingState state)
    {
        var slow = new Slow(frame, catchNumber, state, ++_frame);
        var inState = _byState[state];
        inState.Frames.Add(frame);
        _byState[state] = (inState.Frames, slow.Frame.WholeMain > inState.Longest.Frame.WholeMain ? slow : inState.Longest);
        Keep(_byWall, slow, onMain: false);
        Keep(_byMain, slow, onMain: true);
    }

    /// <summary>Says the longest frame on the wall clock, on the main thread and on the process, and where they fell.</summary>
    public void Say(string name, string whereName)
    {
        Report.Figure(name, Samples.ToMilliseconds(_byWall[0].Frame.Whole));
        Report.Text(whereName, _byWall[0].Where);
        Report.Figure(name + GameRun.OnMain, Samples.ToMilliseconds(_byMain[0].Frame.WholeMain));
        Report.Text(whereName + GameRun.OnMain, _byMain[0].Where);
        Report.Figure(name + GameRun.OnProcessor, Samples.ToMilliseconds(_byMain[0].Frame.WholeProcessor));
        for (var i = 0; i < Kept && _byWall[i].Number > 0; i++)
            Report.Text($"{SlowName}{i}", _byWall[i].Describe());

        // For whoever hunts a hitch: each state's usual and longest frame on the main thread.
        Console.Error.WriteLine("Frames from the cast to the card by state, on the main thread:");
        foreach (var (state, (frames, longest)) in _byState.Where(inState => inState.Value.Frames.Count > 0))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {state,-10} {frames.Count,6} frames, median {frames.MedianMainMilliseconds,7:F2} ms, longest " +
                $"{Samples.ToMilliseconds(longest.Frame.WholeMain),7:F2} ms in catch {longest.Catch}, frame {longest.Number}"));
        }

        Console.Error.WriteLine("The longest of them on the main thread:");
        foreach (var slow in _byMain)
        {
            if (slow.Number > 0)
                Console.Error.WriteLine("  " + slow.Describe());
        }
    }

    /// <summary>The name under which the n-th longest frame on the wall clock is described.</summary>
    public const string SlowName = "slow-frame-";

    private static void Keep(Slow[] kept, in Slow slow, bool onMain)
    {
        var at = 0;
        while (at < Kept && kept[at].Length(onMain) >= slow.Length(onMain))
            at++;
        if (at == Kept)
            return;
        Array.Copy(kept, at, kept, at + 1, Kept - at - 1);
        kept[at] = slow;
    }

    private readonly record struct Slow(Measured Frame, int Catch, FishingState State, int Number)
    {
        public string Where => $"catch {Catch}, {State}";

        public long Length(bool onMain) => onMain ? Frame.WholeMain : Frame.Whole;

        /// <summary>Its times, and what the main thread did in it that an ordinary frame does not.</summary>
        public string Describe()
        {
            var work = Frame.Work;
            var causes = new List<string>();
            if (work.Collections > 0)
                causes.Add(Invariant($"{work.Collections} collection{(work.Collections > 1 ? "s" : "")} up to generation ") +
                    Invariant($"{work.Oldest}, {Ms(work.Paused)} ms paused"));
            // A main thread that ran for less than half of the frame was held up rather than busy: by the renderer's threads,
            // inside the driver or at the end, or by other work that had the cores.
            var held = Frame.Whole - Frame.WholeMain;
            if (held > Frame.WholeMain)
                causes.Add($"the main thread off the processor for {Ms(held)} ms, waiting on the renderer or for a core " +
                    $"({Ms(work.Finish)} ms of it for the renderer to finish)");
            if (work.Compiled > 0)
                causes.Add(Invariant($"{work.Compiled} method{(work.Compiled > 1 ? "s" : "")} compiled just in time, ") +
                    Invariant($"{Ms(work.Compiling)} ms"));
            if (work.Saves > 0)
                causes.Add(Invariant($"{work.Saves} flush{(work.Saves > 1 ? "es" : "")} of the saves' folder"));
            var firsts = work.Firsts;
            Count(causes, firsts.Shaders, "shader", "first drawn with");
            Count(causes, firsts.Meshes, "mesh", "sent to the renderer");
            Count(causes, firsts.Textures, "texture", "sent to the renderer");
            Count(causes, firsts.Targets, "render target", "sent to the renderer");
            return Invariant($"{Ms(Frame.Whole),7} ms on the wall clock, {Ms(Frame.WholeMain)} on the main thread, ") +
                Invariant($"{Ms(Frame.WholeProcessor)} on the process; update {Ms(Frame.UpdateProcessor)}, draw ") +
                Invariant($"{Ms(work.Draw)}, wait for the renderer {Ms(work.Finish)}, show {Ms(work.Present)}; ") +
                $"frame {Number}, {Where}: {(causes.Count == 0 ? "nothing out of the ordinary" : string.Join("; ", causes))}";
        }

        private static void Count(List<string> causes, int count, string what, string how)
        {
            if (count > 0)
                causes.Add(Invariant($"{count} {what}{(count > 1 ? (what == "mesh" ? "es" : "s") : "")} {how}"));
        }

        private static string Ms(long ticks) => Invariant($"{ticks * 1000.0 / Stopwatch.Frequency:F2}");

        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
