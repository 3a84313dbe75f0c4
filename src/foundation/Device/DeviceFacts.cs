using System.Runtime.InteropServices;

namespace Tidelark.Foundation;

/// <summary>A machine's system and hardware. The defaults are what the runtime knows; a host adds its graphics.</summary>
public sealed record DeviceFacts
{
    public DevicePlatform Platform { get; init; } =
        OperatingSystem.IsAndroid() ? DevicePlatform.Android
        : OperatingSystem.IsIOS() ? DevicePlatform.IPhone
        : OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public string OSName { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = "Desktop PC";

    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>In megabytes.</summary>
    public int SystemMemorySize { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>In megabytes; 0 when the driver does not tell.</summary>
    public int GraphicsMemorySize { get; init; }

    /// <summary>Ten times the shading language's version: 33 for 3.3.</summary>
    public int ShaderLevel { get; init; }

    public bool SupportsShadows { get; init; }
}
