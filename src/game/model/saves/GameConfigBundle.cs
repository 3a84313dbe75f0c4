namespace Tidelark.Game;

/// <summary>The settings as a save record. It is never read or written: <see cref="ConfigHelper"/> keeps the settings.</summary>
public sealed record GameConfigBundle : BaseBundle
{
    public float BgmVolume = 1;
    public float FxVolume = 1;
    public bool Vibration = true;
    public bool AllPush = true;
    public bool NightPush = true;
    public string? LastUUID;
}
