namespace Tidelark.Engine;

/// <summary>A named sound as "Sounds/groups.json" describes it. Its file is "Sounds/name.ogg" or "Sounds/name.wav".</summary>
public sealed class SoundGroup
{
    public string Bus { get; init; } = "fx";
    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>How many may sound at once. Beyond that a loop plays on as it is, and any other sound replaces its oldest.</summary>
    public int Voices { get; init; } = 2;

    public bool IsMuted { get; set; }

    internal Sound? Sound { get; set; }
}
