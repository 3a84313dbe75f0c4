namespace Tidelark.Bake;

/// <summary>Plays written music line by line, a little unevenly as people do, and mixes the lines into a loop.</summary>
/// <param name="tempo">Beats a minute, four to the bar.</param>
/// <param name="swing">How late the eighth between two beats falls, as a share of the beat.</param>
internal sealed class Band(double tempo, double swing)
{
    private const double StrumGap = 0.009;
    private const double LeadLoudness = -20;

    private readonly Track _dry = new();
    private readonly Track _toRoom = new();

    public void Melody(Section section, Instrument instrument, string notes, Seat seat, int octave = 0) =>
        Play(section, notes, seat, (word, _, seconds) => instrument(Notation.Pitch(word) * Math.Pow(2, octave), seconds));

    /// <summary>Follows the section's chords in a pattern of the words that <see cref="Chord.Pick"/> knows.</summary>
    public void Accompany(Section section, Instrument instrument, string pattern, Seat seat, int octave = 0) =>
        Play(section, pattern, seat, (word, chord, seconds) => Signal.Sum(
            chord.Pick(word).Select((pitch, index) => (index * StrumGap, instrument(pitch * Math.Pow(2, octave), seconds)))));

    /// <summary>Beats a pattern of strong "X" and light "x" strokes.</summary>
    public void Beat(Section section, Func<Signal> drum, string pattern, Seat seat) =>
        Play(section, pattern, seat, (word, _, _) => drum() * (word == "X" ? 1 : 0.5));

    public Track Loop(int bars, double roomSeconds) =>
        new Track().Add(0, _dry).Add(0, Room.Echoes(_toRoom, roomSeconds))
            .Each(side => side.HighPass(35).HighShelf(3000, 1.4))
            .Looped(Seconds(bars));

    /// <summary>Text that is shorter than the section repeats.</summary>
    private void Play(Section section, string text, Seat seat, Func<string, Chord, double, Signal> sound)
    {
        var (line, bars) = (new Track(), Notation.Bars(text));
        for (var bar = 0; bar < section.BarCount; bar++)
        {
            foreach (var (word, share, length) in Notation.Steps(bars[bar % bars.Length]))
            {
                var start = Seconds(bar + share);
                var note = sound(word, section.ChordAt(bar, share), Seconds(bar + share + length) - start);
                line.Add(start + Chance.Between(0, 0.006), note, Chance.Between(0.84, 1), seat.Pan);
            }
        }

        var gain = Loudness.ToGain(LeadLoudness + seat.Level - Loudness.Average(line));
        _dry.Add(Seconds(section.FirstBar), line, gain);
        _toRoom.Add(Seconds(section.FirstBar), line, gain * seat.Room);
    }

    private double Seconds(double bars) => (bars * 4 + swing * Math.Abs(double.SinPi(bars * 4))) * 60 / tempo;
}
