/*
 * Gathers read-only values from App, the engine assembly and the bound device profile; it stores
 * nothing, so device facts come from Hardware.Device again on each read.
 */
namespace Tidelark.Foundation;

/// <summary>Facts about the system the game runs on.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class SystemInformation
{
    public static string Language => App.Language;

    public static DevicePlatform Platform => Facts.Platform;

    public static string OSName => Facts.OSName;

    public static int GraphicsMemorySize => Facts.GraphicsMemorySize;

    public static int SystemMemorySize => Facts.SystemMemorySize;

    public static string ProcessorType => Facts.ProcessorType;

    public static int ShaderLevel => Facts.ShaderLevel;

    public static bool FlagShadow => Facts.SupportsShadows;

    public static string EngineVersion => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => Facts.Model.Replace(' ', '_');

    public static bool IsMobileDevice => IsAndroid || IsIPhone;

    public static bool IsAndroid => Platform == DevicePlatform.Android;

    public static bool IsIPhone => Platform == DevicePlatform.IPhone;

    private static DeviceFacts Facts => Hardware.Device.Facts;

    /// <summary>
    /// Compares languages by ordinal, case-sensitive equality: "en" does not match "EN".
    /// </summary>
    public static bool IsCountry(string language) => Language == language;
}
