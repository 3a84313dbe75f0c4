using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Engine;

/// <summary>What the engine needs of the machine it runs on. Other layers find theirs in <see cref="App.Container"/>.</summary>
public sealed record Machine
{
    public required string ContentPath { get; init; }

    /// <summary>The folder for saves and preferences.</summary>
    public required string DataPath { get; init; }

    public required string CachePath { get; init; }
    public required IDevice Device { get; init; }
    public required IImageCodec Images { get; init; }

    public required IGlyphSource Glyphs { get; init; }

    /// <summary>Receives every log entry, possibly from other threads.</summary>
    public required Action<LogEntry> Log { get; init; }

    public required int Seed { get; init; }

    /// <summary>
    /// Whether work that the game hands to other threads, to keep it off the frame, is done in the call instead: so that a
    /// manual clock's frames find it done at once, as a player's would after the real time that the frames take.
    /// </summary>
    public bool DoesWorkInline { get; init; }

    /// <summary>
    /// Makes the renames and deletions made so far in a folder survive a power cut. Without it they are as safe as the file
    /// system makes them on its own.
    /// </summary>
    public Action<string> FlushFolder { get; init; } = _ => { };

    /// <summary>The calendar that <see cref="Clock.UtcNow"/> reads: the only real clock that the engine touches.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The engine's clock reads the calendar here and nowhere else.")]
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
