using System.Globalization;
using Tidelark.Game;

namespace Tidelark.Bench;

/// <summary>The longest frames and where in the play they fell, on the wall clock and on the processor.</summary>
internal sealed class SlowFrames
{
    // Kept in order, longest first; the few after the longest tell whether it stands alone.
    private const int Kept = 6;

    private readonly Dictionary<FishingState, (FrameSamples Frames, Slow Longest)> _byState = [];
    private readonly Slow[] _byWall = new Slow[Kept];
    private readonly Slow[] _byProcessor = new Slow[Kept];
    private int _frame;

    public void Add(Measured frame, int catchNumber, FishingState state)
    {
        var slow = new Slow(frame, catchNumber, state, ++_frame);
        if (!_byState.TryGetValue(state, out var inState))
            inState = (new FrameSamples(60 * 60 * 10), slow);
        inState.Frames.Add(frame.Whole, frame.WholeProcessor);
        _byState[state] = (inState.Frames, slow.Length(true) > inState.Longest.Length(true) ? slow : inState.Longest);
        Keep(_byWall, slow, byProcessor: false);
        Keep(_byProcessor, slow, byProcessor: true);
    }

    public void Say(string name, string whereName)
    {
        Report.Figure(name, Samples.ToMilliseconds(_byWall[0].Frame.Whole));
        Report.Text(whereName, _byWall[0].Where);
        Report.Figure(name + GameRun.OnProcessor, Samples.ToMilliseconds(_byProcessor[0].Frame.WholeProcessor));
        Report.Text(whereName + GameRun.OnProcessor, _byProcessor[0].Where);

        // For whoever hunts a hitch: each state's usual and longest frame, and the runners-up, with the update apart.
        Console.Error.WriteLine("Frames from the cast to the card by state, on the processor:");
        foreach (var (state, (frames, longest)) in _byState)
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {state,-10} {frames.Count,6} frames, median {frames.MedianProcessorMilliseconds,7:F2} ms, longest " +
                $"{Samples.ToMilliseconds(longest.Frame.WholeProcessor),7:F2} ms in catch {longest.Catch}, " +
                $"frame {longest.Number}"));
        }

        Console.Error.WriteLine("The longest of them, on the processor (wall clock in brackets):");
        foreach (var slow in _byProcessor)
        {
            if (slow.Frame.Whole == 0)
                continue;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {Samples.ToMilliseconds(slow.Frame.WholeProcessor),8:F2} ms " +
                $"({Samples.ToMilliseconds(slow.Frame.Whole):F2}), " +
                $"update {Samples.ToMilliseconds(slow.Frame.UpdateProcessor):F2} ms, frame {slow.Number}, {slow.Where}"));
        }
    }

    private static void Keep(Slow[] kept, Slow slow, bool byProcessor)
    {
        var at = 0;
        while (at < Kept && kept[at].Length(byProcessor) >= slow.Length(byProcessor))
            at++;
        if (at == Kept)
            return;
        Array.Copy(kept, at, kept, at + 1, Kept - at - 1);
        kept[at] = slow;
    }

    private readonly record struct Slow(Measured Frame, int Catch, FishingState State, int Number)
    {
        public string Where => $"catch {Catch}, {State}";

        public long Length(bool byProcessor) => byProcessor ? Frame.WholeProcessor : Frame.Whole;
    }
}
