using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The haptic presets, as "Tuning/Haptics.json" holds them.</summary>
public sealed class HapticsPatternSet
{
    public List<PresetItem> values = [];

    /// <summary>The line cut for a device that plays AHAP patterns.</summary>
    public string? SpringAHAPFile;

    public PresetItem? GetPreset(string name) => values.Find(item => item.Name == name);

    /// <summary>One pattern in the forms that phones and gamepads take. A form may be left out.</summary>
    public sealed record PresetItem(string Name, string? AHAPFile, Waveform? WaveFormAsset, Waveform? RumbleWaveFormAsset);
}
