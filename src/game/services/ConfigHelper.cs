/*
 * Reads and writes the settings straight through Prefs, with no cached copy. A setter only stores
 * the value and applies nothing to sound or motor; call Save afterwards to flush it.
 */
namespace Tidelark.Game;

/// <summary>The player's settings, kept in the preference store.</summary>
public static class ConfigHelper
{
    private const string SfxVolumeKey = "SfxVolume";
    private const string MusicVolumeKey = "MusicVolume";
    private const string VibrationKey = "Vibration";
    private const string PlayCountKey = "PlayCount";

    public static float SfxVolume
    {
        get => Prefs.GetFloat(SfxVolumeKey, 1);
        set => Prefs.SetFloat(SfxVolumeKey, value);
    }

    public static float MusicVolume
    {
        get => Prefs.GetFloat(MusicVolumeKey, 1);
        set => Prefs.SetFloat(MusicVolumeKey, value);
    }

    public static bool Vibration
    {
        // Stored as an int: only 1 reads as on, and a missing key counts as 1.
        get => Prefs.GetInt(VibrationKey, 1) == 1;
        set => Prefs.SetInt(VibrationKey, value ? 1 : 0);
    }

    public static int PlayCount
    {
        get => Prefs.GetInt(PlayCountKey, 0);
        set => Prefs.SetInt(PlayCountKey, value);
    }

    public static void Save() => Prefs.Save();
}
