namespace Tidelark.Bake;

/// <summary>How loud a track seems, in decibels below full scale, weighted as broadcast meters weight it.</summary>
internal static class Loudness
{
    private const double Moment = 0.2;

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The loudest moment, by which the ear judges a short effect.</summary>
    public static double Peak(Track track) => ToDecibels(Moments(track).Max());

    /// <summary>The average over the time in which it is sounding.</summary>
    public static double Average(Track track)
    {
        var moments = Moments(track);
        var floor = moments.Average() / 10;
        return ToDecibels(moments.Where(power => power > floor).Average());
    }

    private static double[] Moments(Track track)
    {
        var weighted = track.Each(side => side.HighShelf(1700, 1.58).HighPass(55));
        var powers = weighted.Left.Samples.Zip(weighted.Right.Samples, (left, right) => (double)left * left + right * right);
        double[] quarters = [.. powers.Chunk(Signal.Frames(Moment / 4)).Select(quarter => quarter.Sum())];
        return [.. quarters.Select((_, first) => quarters.Skip(first).Take(4).Sum() / Signal.Frames(Moment))];
    }

    private static double ToDecibels(double power) => 10 * Math.Log10(power) - 0.7;
}
