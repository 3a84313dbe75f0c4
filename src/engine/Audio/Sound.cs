namespace Tidelark.Engine;

/// <summary>A sound that the mixer plays, at its rate of <see cref="Mixer.SampleRate"/>, in one or two channels.</summary>
public abstract class Sound
{
    public abstract int Channels { get; }
    public abstract float Duration { get; }

    /// <summary>
    /// Reads "Sounds/name.ogg", which is decoded while it plays, or else "Sounds/name.wav", which is held in memory whole.
    /// </summary>
    public static Sound Load(string name)
    {
        var compressed = $"Sounds/{name}.ogg";
        return ContentFiles.Exists(compressed) ? StreamedSound.Read(compressed) : SoundClip.Read($"Sounds/{name}.wav");
    }

    /// <summary>Starts a reader at the first frame. A looping reader goes on from the last frame to the first.</summary>
    internal abstract SoundReader Open(bool loops);

    private protected static void Check(string path, int channels, int sampleRate)
    {
        if (sampleRate != Mixer.SampleRate)
        {
            throw new ContentException(
                $"The content file {path} is at {sampleRate} Hz, but sounds play at {Mixer.SampleRate} Hz.");
        }

        if (channels is not (1 or 2))
            throw new ContentException($"The content file {path} has {channels} channels, but sounds have one or two.");
    }
}
