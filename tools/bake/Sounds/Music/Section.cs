namespace Tidelark.Bake;

/// <summary>A stretch of a tune: the bar at which it starts, and its chords in <see cref="Notation"/>.</summary>
internal sealed record Section(int FirstBar, string Chords)
{
    public int BarCount => Notation.Bars(Chords).Length;

    public Chord ChordAt(int bar, double share) =>
        Chord.Named(Notation.Steps(Notation.Bars(Chords)[bar]).Last(step => step.Start <= share).Word);
}
