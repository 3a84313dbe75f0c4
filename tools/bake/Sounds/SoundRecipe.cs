namespace Tidelark.Bake;

/// <summary>How one sound group is made, and how it is to be played.</summary>
/// <param name="Name">The group, and its file.</param>
/// <param name="Make">Synthesises it at any level.</param>
/// <param name="Level">Its loudness in the game, in decibels: a loop's average, or any other sound's loudest moment.</param>
internal sealed record SoundRecipe(string Name, Func<Track> Make, double Level)
{
    public string Bus { get; init; } = "fx";
    public bool Loops { get; init; }
    public int Voices { get; init; } = 1;

    /// <summary>Long sounds are stored as Ogg Vorbis, to keep the download small, and decoded while they play.</summary>
    public bool Streams { get; init; }
}
